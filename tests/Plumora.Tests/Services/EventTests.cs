/*
 * Pins down what Event's methods send to analytics. The first test compares whole lines, and with
 * them the names and order of the parameters; the second looks at the types of the values, which
 * the lines do not show. Both read the log of a game that has to be started first.
 */
namespace Plumora.Tests.Services;

public sealed class EventTests
{
    [Fact]
    public void StandardEventsCarryTheServicesNamesInItsOrder()
    {
        using var game = GameHarness.Start();
        var send = new Event();
        // Drops what the start itself may have sent, as the whole log is compared below.
        game.Analytics.Clear();

        send.VIRTUAL_CURRENCY_EARNED("coin", 2.5);
        // Arguments and parameters differ in order: the currency comes first here and last in the
        // line sent.
        send.VIRTUAL_CURRENCY_SPENT("ticket", "spin", 1);
        send.POST_SCORE(3, "Guest", 900);
        send.LEVEL_UP("main", 4, "Imp");
        send.LEVEL_COMPLETE("main", "Imp", 4, success: false);
        send.PURCHASE("a", "coin", 5, "t", "b", 6, "skin");
        // This overload takes no value, and its line leaves the parameter out instead of sending a
        // zero.
        send.PURCHASE("a", "coin", "t", "b", 6, "skin");
        send.SELECTED_ITEM("a", "skin", "id", "coin", 6);

        Assert.Equal(
            [
                "earn_virtual_currency(value=2.5, virtual_currency_name=coin)",
                "spend_virtual_currency(item_name=spin, value=1, virtual_currency_name=ticket)",
                "post_score(level=3, character=Guest, score=900)",
                "level_up(level_name=main, character=Imp, level=4)",
                "level_end(level_name=main, character=Imp, level=4, success=False)",
                "purchase(item_name=a, currency=coin, value=5, transaction_id=t, item_name=b, price=6, item_category=skin)",
                "purchase(item_name=a, currency=coin, transaction_id=t, item_name=b, price=6, item_category=skin)",
                "select_item(item_name=a, item_category=skin, item_id=id, currency=coin, price=6)",
            ],
            game.Analytics.Lines
        );
    }

    [Fact]
    public void ValuesTravelAsTextsIntegersOrReals()
    {
        using var game = GameHarness.Start();

        new Event().CUSTOM_EVENT("probe", ("text", "7"), ("count", -7), ("share", 0.5), ("flag", true));
        new Event().VIRTUAL_CURRENCY_EARNED("coin", 7);

        // The log is not cleared here, so the two events are counted from its end. The int arrives
        // as a long and true as 1.
        Assert.Equal<object>(["7", -7L, 0.5, 1L], game.Analytics[^2].Parameters.Select(pair => pair.Value));
        // A whole amount of currency still travels as a double, unlike the count of -7 above.
        Assert.IsType<double>(game.Analytics[^1]["value"]);
    }
}
