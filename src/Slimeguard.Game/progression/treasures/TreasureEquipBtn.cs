using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.UI;

namespace Slimeguard.Game.Progression;

/// <summary>
/// One equipment slot of the treasure screen. Open, it shows the treasure it holds (a press opens that
/// treasure's details) or stands empty; locked, it shows its lock cover, and its kind says how it opens.
/// </summary>
public class TreasureEquipBtn : Component
{
    private bool _ignoringUntilRelease;

    public Button btn = null!;

    /// <summary>The picture of the treasure in the slot.</summary>
    public Picture treasure_image = null!;

    /// <summary>The lock cover.</summary>
    public Node UnLock = null!;

    /// <summary>The mark over the slot while a treasure is being placed.</summary>
    public Node Arrow = null!;

    public int index;

    /// <summary>The screen the slot belongs to; a press on a filled slot opens the details through it.</summary>
    public TreasureManager manager = null!;

    /// <summary>The treasure in the slot; <see cref="Treasure.End"/> when empty.</summary>
    public Treasure Held => PlayerData.TreasureData.Equip_Treasure[index];

    /// <summary>Shows the slot as the player's state has it; true when it is open.</summary>
    public virtual bool Setting()
    {
        btn.Clicked.RemoveAllListeners();
        if (!TreasureSlots.IsUnlocked(index))
        {
            treasure_image.Node.SetActive(false);
            UnLockSetting();
            return false;
        }

        UnLock.SetActive(false);
        Treasure held = Held;
        if (held == Treasure.End)
        {
            treasure_image.Node.SetActive(false);
            btn.Interactable = false;
            return true;
        }

        TreasureData data = DataManager.Instance.GetTreasureData(held);
        treasure_image.Sprite = TreasurePictures.Load(data.image, held);
        treasure_image.SetNativeSize();
        treasure_image.Node.SetActive(treasure_image.Sprite != null);
        OnPress(() => manager.OpenDetails(held));
        btn.Interactable = !_ignoringUntilRelease;
        return true;
    }

    /// <summary>Shows the lock cover.</summary>
    public virtual void UnLockSetting()
    {
        btn.Interactable = !_ignoringUntilRelease;
        UnLock.SetActive(true);
    }

    /// <summary>
    /// The slot takes no press until the pointer is lifted: the press of choosing mode that landed here
    /// must not also open the details of the treasure it placed (or the offer of a locked slot) when it
    /// is released.
    /// </summary>
    public void IgnorePointerUntilRelease()
    {
        _ignoringUntilRelease = true;
        btn.Interactable = false;
    }

    /// <summary>
    /// What a press on the slot does. A press of choosing mode belongs to the choosing (a tap that goes
    /// down and up within one frame reaches the slot before the screen has placed the treasure).
    /// </summary>
    protected void OnPress(Action action) => btn.Clicked.AddListener(() =>
    {
        if (!manager.Change_TreasureFlag)
        {
            action();
        }
    });

    protected override void Update()
    {
        if (_ignoringUntilRelease && !GameInput.PointerHeld)
        {
            _ignoringUntilRelease = false;
            Setting();
        }
    }
}
