/*
 * Turns typed calls into named analytics events with key and value parameters. Each standard
 * method builds its parameters and passes them to CUSTOM_EVENT, which hands them to the platform's
 * analytics service. Level, Transaction and Item hold the parameter sets that several events
 * share, so a key renamed there changes in all of those events at once. The object keeps no state,
 * so callers may each create their own.
 */
namespace Plumora.Features.Firebase;

/// <summary>The one door to the analytics service: any custom event, and the service's standard ones.</summary>
public sealed class Event
{
    /// <summary>
    /// A constant that is reported as it stands; nothing here measures the time, so the caller must
    /// decide when that much has passed.
    /// </summary>
    private const int IdleSeconds = 120;

    /// <summary>
    /// The service is looked up at each call, so PlatformServices.Current must be set before the
    /// first event is logged. Callers write plain name and value pairs, which convert to Parameter.
    /// </summary>
    public void CUSTOM_EVENT(string eventName, params Parameter[] parameters) =>
        PlatformServices.Current.Analytics.LogEvent(eventName, parameters);

    public void VIRTUAL_CURRENCY_EARNED(string virtualCurrencyName, double value) =>
        CUSTOM_EVENT("earn_virtual_currency", ("value", value), ("virtual_currency_name", virtualCurrencyName));

    public void VIRTUAL_CURRENCY_SPENT(string virtualCurrencyName, string itemName, double value) =>
        CUSTOM_EVENT(
            "spend_virtual_currency",
            ("item_name", itemName),
            ("value", value),
            ("virtual_currency_name", virtualCurrencyName)
        );

    /// <summary>
    /// Uses the same "level" and "character" keys as the Level helper, but sends no level name, so
    /// it builds its own list.
    /// </summary>
    public void POST_SCORE(int levelNumber, string characterName, int score) =>
        CUSTOM_EVENT("post_score", ("level", levelNumber), ("character", characterName), ("score", score));

    public void LEVEL_START(string levelName, string characterName, int levelNumber) =>
        CUSTOM_EVENT("level_start", Level(levelName, characterName, levelNumber));

    /// <summary>
    /// Adds the outcome to the shared level parameters. It is sent as text, "True" or "False", not
    /// as a number or a flag.
    /// </summary>
    public void LEVEL_COMPLETE(string levelName, string characterName, int levelNumber, bool success) =>
        CUSTOM_EVENT("level_end", [.. Level(levelName, characterName, levelNumber), ("success", success.ToString())]);

    /// <summary>
    /// The level number comes before the character here, unlike in LEVEL_START and LEVEL_COMPLETE.
    /// </summary>
    public void LEVEL_UP(string levelName, int levelNumber, string characterName) =>
        CUSTOM_EVENT("level_up", Level(levelName, characterName, levelNumber));

    public void LOGIN(string method) => CUSTOM_EVENT("login", ("method", method));

    public void PURCHASE(
        string itemName,
        string currency,
        double value,
        string transactionId,
        string item_name,
        double price,
        string category
    ) =>
        CUSTOM_EVENT(
            "purchase",
            [
                ("item_name", itemName),
                ("currency", currency),
                ("value", value),
                .. Transaction(transactionId, item_name, price, category),
            ]
        );

    /// <summary>
    /// For a purchase without a value: the "value" parameter is left out altogether rather than
    /// sent as zero.
    /// </summary>
    public void PURCHASE(
        string itemName,
        string currency,
        string transactionId,
        string item_name,
        double price,
        string category
    ) =>
        CUSTOM_EVENT(
            "purchase",
            [("item_name", itemName), ("currency", currency), .. Transaction(transactionId, item_name, price, category)]
        );

    public void TUTORIAL_BEGIN(string tutorialName) => CUSTOM_EVENT("tutorial_begin", ("tutorial_name", tutorialName));

    public void TUTORIAL_COMPLETE(string tutorialName) =>
        CUSTOM_EVENT("tutorial_complete", ("tutorial_name", tutorialName));

    public void ACHIEVEMENT_UNLOCK(string achievementId, string achievementName) =>
        CUSTOM_EVENT("unlock_achievement", ("achievement_id", achievementId), ("achievement_name", achievementName));

    public void VIEW_ITEM(string itemName, string itemCategory, string item_id, string currency, double price) =>
        CUSTOM_EVENT("view_item", Item(itemName, itemCategory, item_id, currency, price));

    public void SELECTED_CONTENT(string contentType, string itemId) =>
        CUSTOM_EVENT("select_content", ("content_type", contentType), ("item_id", itemId));

    public void SELECTED_ITEM(string itemName, string itemCategory, string item_id, string currency, double price) =>
        CUSTOM_EVENT("select_item", Item(itemName, itemCategory, item_id, currency, price));

    public void IdleTime() => CUSTOM_EVENT("idle_time", ("idle_duration", IdleSeconds));

    /// <summary>
    /// Shared by the start, end and level-up events, which keeps their keys alike so that they can
    /// be compared.
    /// </summary>
    private static Parameter[] Level(string name, string character, int number) =>
        [("level_name", name), ("character", character), ("level", number)];

    private static Parameter[] Transaction(string id, string itemName, double price, string category) =>
        [("transaction_id", id), ("item_name", itemName), ("price", price), ("item_category", category)];

    /// <summary>
    /// Gives view_item and select_item the same keys, so a viewed item can be matched with a
    /// selected one.
    /// </summary>
    private static Parameter[] Item(string name, string category, string id, string currency, double price) =>
        [("item_name", name), ("item_category", category), ("item_id", id), ("currency", currency), ("price", price)];
}
