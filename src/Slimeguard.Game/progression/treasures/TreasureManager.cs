using System.Numerics;
using Slimeguard.Engine.Input;
using Slimeguard.Engine.Nodes;
using Slimeguard.Engine.Resources;

namespace Slimeguard.Game.Progression;

/// <summary>
/// The treasure screen: the list of all 27 treasures (owned first, by rank, then by level), the five
/// equipment slots, and the choosing mode that places a treasure: the screen dims, arrows point at the
/// open slots, and the next press places the treasure in the open slot under it, or only ends the mode.
/// </summary>
public sealed partial class TreasureManager : Component
{
    private readonly List<Node> _hits = [];

    /// <summary>Builds one list entry under the given parent.</summary>
    public Func<Node, TreasureObj> template = null!;

    /// <summary>The list's view and its scrolling content.</summary>
    public Node Parent = null!;
    public SettingScrollContent Content = null!;

    public Sprite S = null!;
    public Sprite A = null!;
    public Sprite B = null!;

    /// <summary>The five slots, index 0 to 4.</summary>
    public TreasureEquipBtn[] EquipBtns = [];

    /// <summary>The dimmer shown while choosing a slot.</summary>
    public Node AlphaPopUp = null!;

    /// <summary>True while choosing a slot.</summary>
    public bool Change_TreasureFlag;

    /// <summary>The treasure being placed.</summary>
    public Treasure Chagne_Treasrue = Treasure.End;

    /// <summary>The 27 list entries, in list order after each sort.</summary>
    public List<TreasureObj> Objsets = [];

    public ClickTreasurePopUp ClickTreasurePopUp = null!;

    /// <summary>Sorts the list and refreshes every entry.</summary>
    public void Sort()
    {
        if (Objsets.Count == 0)
        {
            return;
        }

        Objsets.Sort((a, b) => TreasureOrder.Compare(a.treasure, PlayerData.GetTreasureLevel(a.treasure.treasure), b.treasure, PlayerData.GetTreasureLevel(b.treasure.treasure)));
        for (int i = 0; i < Objsets.Count; i++)
        {
            Objsets[i].Node.SetSiblingIndex(i);
            Objsets[i].Refresh();
        }
    }

    /// <summary>Opens the details of an owned treasure.</summary>
    public void OpenDetails(Treasure _treasure) => ClickTreasurePopUp.Open(_treasure);

    /// <summary>Enters choosing mode for <paramref name="_treasure"/>.</summary>
    public void ChangeTreasure(Treasure _treasure)
    {
        AlphaPopUp.SetActive(true);
        foreach (TreasureEquipBtn slot in EquipBtns)
        {
            slot.Arrow.SetActive(TreasureSlots.IsUnlocked(slot.index));
        }

        Chagne_Treasrue = _treasure;
        Change_TreasureFlag = true;
    }

    /// <summary>Ends choosing mode without placing anything.</summary>
    public void EndChoosing()
    {
        AlphaPopUp.SetActive(false);
        foreach (TreasureEquipBtn slot in EquipBtns)
        {
            slot.Arrow.SetActive(false);
        }

        Change_TreasureFlag = false;
        Chagne_Treasrue = Treasure.End;
    }

    /// <summary>Shows slot <paramref name="index"/> as it is now, and the worn marks of the list.</summary>
    public void RefreshSlot(int index)
    {
        EquipBtns[index].Setting();
        foreach (TreasureObj entry in Objsets)
        {
            entry.Refresh();
        }
    }

    /// <summary>
    /// The press of choosing mode: the treasure goes into every open slot under the pointer that does
    /// not hold it already (what was there is simply no longer worn), and choosing ends.
    /// </summary>
    public void PlaceAt(Vector2 position)
    {
        EventSystem.RaycastAll(position, _hits);
        Treasure placing = Chagne_Treasrue;
        foreach (TreasureEquipBtn slot in EquipBtns)
        {
            if (!UnderPointer(slot.Node))
            {
                continue;
            }

            slot.IgnorePointerUntilRelease();
            if (TreasureSlots.IsUnlocked(slot.index) && slot.Held != placing)
            {
                PlayerData.Change_EquipTreasure(slot.index, placing);
                RefreshSlot(slot.index);
                UiSound.Play(SoundManager.SFX.Slime_Set);
            }
        }

        EndChoosing();
    }

    protected override void Awake()
    {
        foreach (TreasureData data in DataManager.Instance.TreasureData.Values.OrderBy(d => d.treasure))
        {
            TreasureObj entry = template(Content.Node);
            entry.Setting(data, data.rank switch { Rank.S => S, Rank.A => A, _ => B });
            entry.Pressed = OpenDetails;
            Objsets.Add(entry);
        }

        Content.Setting(Objsets.Count);
        foreach (TreasureEquipBtn slot in EquipBtns)
        {
            slot.manager = this;
            slot.Setting();
        }

        Sort();
    }

    protected override void OnEnable() => Sort();

    protected override void OnDisable() => EndChoosing();

    protected override void Update()
    {
        if (Change_TreasureFlag && GameInput.PointerDownThisFrame)
        {
            PlaceAt(GameInput.PointerPosition);
        }
    }

    private bool UnderPointer(Node slot)
    {
        foreach (Node hit in _hits)
        {
            for (Node? n = hit; n != null; n = n.Parent)
            {
                if (n == slot)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
