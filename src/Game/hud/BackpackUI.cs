using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Hud;

/// <summary>
/// The in-fight backpack: hands each owned weapon to the player once per wave, straight into the hand.
/// The director fills it and supplies how to ask about and arm the player's fighter.
/// </summary>
public sealed class BackpackUI : Component
{
    public UITweener backpackTweener;
    public UIGrid backpackGrid;
    public GameObject backPackGroup;
    public UILabel lbGuide;
    public List<BackPackItemPrefab> listItems = new();
    public bool show;
    public List<int> backPackWeapons = new();

    /// <summary>Whether the player's fighter is frozen right now (taking a weapon is refused then).</summary>
    public Func<bool> isPlayerFrozen = () => false;

    /// <summary>Spawns a weapon straight into the player's hand, replacing a held one.</summary>
    public Action<int> spawnInHand = _ => { };

    protected override void Start()
    {
        backpackTweener?.ResetToBeginning();
        if (backpackTweener != null) backpackTweener.Enabled = false;
        lbGuide?.GameObject.SetActive(false);
    }

    /// <summary>A fresh set of weapons for a fight or a wave; each can be taken once.</summary>
    public void InitBackPack(List<int> weapons)
    {
        backPackWeapons = new List<int>(weapons);
        SetBackPackButtons();
    }

    public void SetBackPackButtons()
    {
        var any = false;
        foreach (var item in listItems)
        {
            var offered = backPackWeapons.Contains(item.id);
            item.GameObject.SetActive(offered);
            any |= offered;
        }
        backpackGrid?.Reposition();
        backPackGroup?.SetActive(any);
    }

    public void ClickBackPack()
    {
        if (show) HideBackPack();
        else ShowBackPack();
    }

    public void ShowBackPack()
    {
        show = true;
        backpackTweener?.GameObject.SetActive(true);
        backpackTweener?.PlayForward();
        lbGuide?.GameObject.SetActive(true);
    }

    public void HideBackPack()
    {
        show = false;
        backpackTweener?.PlayReverse();
        lbGuide?.GameObject.SetActive(false);
    }

    public void EquipWeapon(int id)
    {
        if (isPlayerFrozen()) return;
        backPackWeapons.Remove(id);
        SetBackPackButtons();
        spawnInHand(id);
        ClickBackPack();
    }
}
