using Slimeguard.Engine.Nodes;

namespace Slimeguard.Game.Shell;

/// <summary>
/// A tab set: tab i shows content i and hides the others. It opens on its first tab when it is created
/// and every time it is shown again. Pressing the selected tab leaves its content as it is.
/// </summary>
public class ToggleManager : Component
{
    public ToggleButton[] btns = [];

    /// <summary>The contents, one per tab in the same order.</summary>
    public ToggleContent[] contensts = [];

    public virtual void ClickBtn(ToggleButton _btn)
    {
        var count = Math.Min(btns.Length, contensts.Length);
        for (var i = 0; i < count; i++)
        {
            if (btns[i] == _btn)
            {
                btns[i].On();
                if (!contensts[i].Node.Active)
                {
                    contensts[i].On();
                }
            }
            else
            {
                btns[i].Off();
                contensts[i].Off();
            }
        }
    }

    /// <summary>Selects tab <paramref name="_index"/> as a press of it would.</summary>
    public void OpenContent(int _index)
    {
        if (_index < 0 || _index >= btns.Length)
        {
            Log.Error($"{Node.Path}: there is no tab {_index} (the set has {btns.Length}).");
            return;
        }

        ClickBtn(btns[_index]);
    }

    /// <summary>Selects the tab that shows <paramref name="_content"/>, wherever the set placed it.</summary>
    public void OpenContent(ToggleContent _content)
    {
        int index = Array.IndexOf(contensts, _content);
        if (index < 0)
        {
            Log.Error($"{Node.Path}: {_content.Node.Path} is not one of its tabs.");
            return;
        }

        OpenContent(index);
    }

    protected override void Awake()
    {
        if (btns.Length != contensts.Length)
        {
            Log.Error($"{Node.Path}: {btns.Length} tabs but {contensts.Length} contents; the extra ones are left out.");
        }

        foreach (var btn in btns)
        {
            btn.Setting(ClickBtn);
        }

        SelectFirst();
    }

    protected override void OnEnable() => SelectFirst();

    private void SelectFirst()
    {
        if (btns.Length > 0)
        {
            ClickBtn(btns[0]);
        }
    }
}
