/*
 * Runs the save system on two small records and checks loading, saving, deleting and the handling
 * of damaged text. A test puts text in the store, lets GameData.Init create, register and load the
 * records, and then looks at their fields, the store and the log. What listeners report gathers in
 * one list, so that order can be checked.
 */
using Quendel.Data;

namespace Quendel.Tests.Data;

public sealed class RecordTests : EngineTest
{
    private readonly List<string> heard = [];

    private static Purse Wallet => Instance.Get<Purse>();

    [Fact]
    public void StartUpMakesRegistersAndLoadsEachConcreteRecordInDeclarationOrder()
    {
        Store.Set("Purse", """{"Amount":250}""");

        GameData.Init();

        // The abstract base is passed over, and the order is that of the classes below.
        Assert.Equal([Wallet, Instance.Get<Diary>()], GameData.Main?.GetDatas());
        // A field missing from the stored text keeps its initial value, here the owner. The hook
        // for missing data runs for the diary alone, which has no text.
        Assert.Equal((250UL, "Guest", 0), (Wallet.Amount, Wallet.Owner, Wallet.NoDataCalls));
        Assert.Equal(1, GameData.Get<Diary>().NoDataCalls);
    }

    [Fact]
    public void ASaveIsStoredBeforeItsListenersHear()
    {
        GameData.Init();
        Wallet.Amount = 5;
        // The listener notes what the store holds at the moment it is called, so an early call
        // would note an empty text.
        Wallet.ListenOnSaved(NoteStoredText);

        Wallet.Save();
        Wallet.UnlistenOnSaved(NoteStoredText);
        Wallet.Save();

        Assert.Equal(["""{"Amount":5,"Owner":"Guest"}"""], heard);
    }

    [Fact]
    public void DeletingLeavesTheRecordAsItIsAndTheHookRunsOnlyOnce()
    {
        GameData.Init();
        Wallet.Amount = 5;
        Wallet.Save();

        Wallet.Delete();
        Wallet.Load();

        Assert.Null(Store.Get("Purse"));
        // The single call comes from Init, which found nothing stored. Loading after the delete
        // finds nothing again, but does not repeat it.
        Assert.Equal((5UL, 1), (Wallet.Amount, Wallet.NoDataCalls));
    }

    [Fact]
    public void AnEmptyTextIsNeitherMissingNorDamaged()
    {
        Store.Set("Purse", "");

        GameData.Init();

        Assert.Equal(0, Wallet.NoDataCalls);
        Assert.Empty(Logged);
    }

    [Fact]
    public void ADamagedRecordStartsAfreshAndTheOthersLoad()
    {
        // The amount is valid and comes before the faulty owner, yet it must not stay behind: the
        // record has to return to 0 as a whole.
        Store.Set("Purse", """{"Amount":9,"Owner":7}""");
        Store.Set("Diary", """{"Days":4}""");

        GameData.Init();

        Assert.Equal((0UL, 1), (Wallet.Amount, Wallet.NoDataCalls));
        Assert.Equal(4, Instance.Get<Diary>().Days);
        Assert.Contains("Purse.damaged", Assert.Single(Logged).Message);
    }

    [Fact]
    public void EachDifferentDamagedTextIsKeptOnce()
    {
        GameData.Init();
        Wallet.Amount = 5;

        // The fourth text equals the first copy and not the latest, so a new text has to be
        // compared with all the copies kept.
        foreach (string text in (string[])["{first", "{first", "{second", "{first"])
        {
            Store.Set("Purse", text);
            Wallet.Load();
        }

        Assert.Equal(0UL, Wallet.Amount);
        Assert.Equal("{first", Store.Get("Purse.damaged"));
        Assert.Equal("{second", Store.Get("Purse.damaged.2"));
        Assert.Null(Store.Get("Purse.damaged.3"));
    }

    /// <summary>
    /// The call for all the data comes only if no record was refused, while the action given to
    /// SaveAll runs in either case.
    /// </summary>
    [Theory]
    [InlineData(null, "Purse Diary all done")]
    [InlineData("Purse", "Diary done")]
    [InlineData("Diary", "Purse done")]
    public void SaveAllAnnouncesOnlyWhatWasSavedButAlwaysCompletes(string? refusedKey, string expected)
    {
        GameData.DataProvider = new RefusingProvider(refusedKey);
        GameData.Init();
        GameData.Main?.ListenOnDataSaved(data => heard.Add(data.Key));
        GameData.Main?.ListenOnAllDataSaved(() => heard.Add("all"));

        GameData.SaveAll(() => heard.Add("done"));

        Assert.Equal(expected, string.Join(' ', heard));
    }

    private void NoteStoredText() => heard.Add(Store.Get("Purse") ?? "");

    public abstract class Sample : BaseData
    {
        /// <summary>
        /// The class name is the store key, hence the texts under Purse and Diary.
        /// </summary>
        public override string Key => GetType().Name;

        public override string Name => Key;

        public int NoDataCalls { get; private set; }

        public override void OnNoData() => NoDataCalls++;
    }

    public sealed class Purse : Sample
    {
        public ulong Amount;
        public string Owner = "Guest";
    }

    public sealed class Diary : Sample
    {
        public int Days;
    }

    /// <summary>
    /// Stores nothing and just reports success or failure; a null key refuses no record.
    /// </summary>
    private sealed class RefusingProvider(string? refusedKey) : PrefsProvider
    {
        public override void Save(string dataKey, string dataValue, Action<bool> onSaved) =>
            onSaved(dataKey != refusedKey);
    }
}
