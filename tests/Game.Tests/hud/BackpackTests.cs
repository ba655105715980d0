/*
 * Checks which weapons the backpack offers, when it shows and what taking one does. The
 * constructor builds the screen from the weapon catalogue and replaces two hooks: the frozen check
 * reads a field, and spawning in hand records the id in a list. Tests fill the backpack with
 * InitBackPack, act through its clicks and compare Offered with _handed.
 */
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Shop.Tests;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Hud.Tests;

public class BackpackTests : MetaTest
{
    private BackpackUI _backpack;
    private bool _frozen;
    private readonly List<int> _handed = new();

    public BackpackTests()
    {
        Host.LoadScene(_ =>
        {
            _backpack = BackpackScreen.Build(UIBuilder.Root().Transform, WeaponCatalog.All);
            // The delegate reads the field when called, so a test can freeze the player after the
            // screen is built.
            _backpack.isPlayerFrozen = () => _frozen;
            _backpack.spawnInHand = _handed.Add;
        });
        Host.Step();
    }

    /// <summary>
    /// Uses each item's own active flag, so an item counts as offered even while the list around it
    /// is closed.
    /// </summary>
    private IEnumerable<int> Offered => _backpack.listItems.Where(i => i.GameObject.ActiveSelf).Select(i => i.id);

    [Fact]
    public void Starts_empty_and_hidden_until_weapons_are_owned()
    {
        Assert.Empty(_backpack.backPackWeapons);
        _backpack.SetBackPackButtons();
        Assert.False(_backpack.backPackGroup.ActiveSelf);
        _backpack.InitBackPack(new List<int> { 2, 5 });
        Assert.True(_backpack.backPackGroup.ActiveSelf);
        Assert.Equal(new[] { 2, 5 }, Offered);
    }

    [Fact]
    public void Each_weapon_is_handed_once_per_wave()
    {
        _backpack.InitBackPack(new List<int> { 2, 5 });
        _backpack.ClickBackPack();
        Assert.True(_backpack.show);
        _backpack.listItems.First(i => i.id == 5).ClickThisItem();
        Assert.Equal(new[] { 5 }, _handed);
        Assert.Equal(new[] { 2 }, Offered);
        Assert.False(_backpack.show);

        // Filling the backpack again starts afresh, so 5 returns although it was taken before.
        _backpack.InitBackPack(new List<int> { 2, 5 });
        Assert.Equal(new[] { 2, 5 }, Offered);
    }

    [Fact]
    public void Frozen_player_cannot_take_a_weapon()
    {
        _backpack.InitBackPack(new List<int> { 2 });
        _frozen = true;
        _backpack.EquipWeapon(2);
        Assert.Empty(_handed);
        // The refusal must not use the weapon up: 2 stays available for later.
        Assert.Equal(new[] { 2 }, _backpack.backPackWeapons);
    }
}
