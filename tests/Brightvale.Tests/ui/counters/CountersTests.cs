/*
 * Checks that the gold and gem counters show the player's balance and, at each change, have the
 * page items test again what can be afforded. The tests build small scenes by hand: CounterObject
 * makes an inactive object with a text, the test adds the counter, and activating the object
 * starts it. Changes then go through PlayerManager, and each PageItem writes its name to the
 * shared list tested, which so records who was asked and in what order. Showing a counter also
 * asks the items, so tests clear the list before the change they want to look at.
 */
using Brightvale.Scenes;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class CountersTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly List<string> tested = new();

    /// <summary>
    /// The expected numbers build on a fresh record of 20000 gold and 30 gems, so the statics are
    /// reset before each test as well as after it.
    /// </summary>
    public CountersTests() => GameStatics.ResetAll();

    public void Dispose() => GameStatics.ResetAll();

    private sealed class PageItem : Behaviour, IAffordabilityWatcher
    {
        /// <summary>
        /// Must be set when the item is made, as Item does; a recheck with no list would throw.
        /// </summary>
        public List<string> Log = null!;

        public void RecheckAffordability() => Log.Add(Name);
    }

    private Transform Item(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent(new PageItem { Log = tested });
        return obj.Transform;
    }

    /// <summary>
    /// The object starts inactive so that the counter can be added with its Watchers and CardList
    /// already set. The counter reads them when the object is first activated.
    /// </summary>
    private static (SceneObject Obj, Text Text) CounterObject(string name)
    {
        var obj = new SceneObject(name);
        obj.SetActive(false);
        return (obj, obj.AddComponent<Text>());
    }

    /// <summary>
    /// Up to 99999 the number is written in full, and from 100000 on it is shortened to three
    /// decimals. Further digits are cut and not rounded: 1234567 reads 1.234M, although 1.235M
    /// would be nearer.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("99999", "99999")]
    [InlineData("100000", "100.000k")]
    [InlineData("1234567", "1.234M")]
    [InlineData("999999999999999999999999999999999999", "999.999D")]
    public void The_gold_counter_shows_the_short_form_and_follows_every_change(string gold, string shown)
    {
        (SceneObject obj, Text text) = CounterObject("Count");
        obj.AddComponent<GoldCounter>();
        obj.SetActive(true);
        Assert.Equal("20000", text.Value);
        PlayerManager.Record.Gold = "0";
        // The new balance has to arrive through a real change, since that is what the counter
        // follows. For "0" one gold is added and spent again, which ends at zero.
        PlayerManager.AddGold(gold == "0" ? "1" : gold);
        if (gold == "0") PlayerManager.SpendGold("1");
        Assert.Equal(shown, text.Value);
    }

    [Fact]
    public void A_hidden_counter_does_not_redraw_and_redraws_at_once_when_shown()
    {
        (SceneObject obj, Text text) = CounterObject("Count");
        obj.AddComponent(new GoldCounter { Watchers = [Item("Upgrade")] });
        obj.SetActive(true);
        obj.SetActive(false);
        tested.Clear();
        // 20000 + 1214567 = 1234567. The hidden text keeps its old value, and the empty
        // GoldChanged shows that a hidden counter has stopped listening. On showing again it
        // catches up by reading the balance, as the change itself is long past.
        PlayerManager.AddGold("1214567");
        Assert.Equal("20000", text.Value);
        Assert.Empty(tested);
        Assert.Equal(0, GoldCounter.GoldChanged.Count);

        obj.SetActive(true);
        Assert.Equal("1.234M", text.Value);
        Assert.Equal(new[] { "Upgrade" }, tested);
    }

    [Fact]
    public void Each_change_retests_the_page_items_in_order()
    {
        (SceneObject obj, _) = CounterObject("Count");
        obj.AddComponent(new GoldCounter { Watchers = [Item("Speed"), Item("Price"), Item("Capacity")] });
        obj.SetActive(true);
        tested.Clear();
        PlayerManager.SpendGold("10");
        Assert.Equal(new[] { "Speed", "Price", "Capacity" }, tested);
    }

    [Fact]
    public void A_page_item_that_tests_nothing_is_a_scene_error_named_when_the_counter_is_made()
    {
        (SceneObject obj, _) = CounterObject("Count");
        // "Plain" has no component that can recheck. Adding the counter is still accepted; the
        // error comes on activation and must name the object.
        obj.AddComponent(new GoldCounter { Watchers = [new SceneObject("Plain").Transform] });
        var error = Assert.Throws<InvalidOperationException>(() => obj.SetActive(true));
        Assert.Contains("Plain", error.Message);
    }

    [Fact]
    public void The_gem_counter_shows_gems_and_retests_the_active_cards_of_its_list()
    {
        var list = new SceneObject("Content");
        // The cards are found as children of the list, in child order and after the Watchers.
        // Card1 is inactive and is left out.
        Item("Card0", list);
        Item("Card1", list).SceneObject.SetActive(false);
        Item("Card2", list);
        (SceneObject obj, Text text) = CounterObject("Count");
        obj.AddComponent(new GemCounter { Watchers = [Item("Buy")], CardList = list.Transform });
        obj.SetActive(true);
        Assert.Equal("30", text.Value);
        tested.Clear();
        PlayerManager.SpendGems(5);
        Assert.Equal("25", text.Value);
        Assert.Equal(new[] { "Buy", "Card0", "Card2" }, tested);

        // Hiding the list hides its cards with it, though Card0 and Card2 are still switched on
        // themselves, so only the watcher Buy is asked.
        list.SetActive(false);
        tested.Clear();
        PlayerManager.AddGems(1);
        Assert.Equal(new[] { "Buy" }, tested);
    }

    [Fact]
    public void Two_counters_on_showing_screens_both_listen()
    {
        (SceneObject a, Text first) = CounterObject("a");
        (SceneObject b, Text second) = CounterObject("b");
        a.AddComponent<GemCounter>();
        b.AddComponent<GemCounter>();
        a.SetActive(true);
        b.SetActive(true);
        // 30 + 12 = 42 on both, so the second counter to start listening must not push out the
        // first.
        PlayerManager.AddGems(12);
        Assert.Equal(("42", "42"), (first.Value, second.Value));
    }
}
