/*
 * Checks StoredJson, which writes an object's persisted fields as compact JSON and overwrites an
 * existing object from such text. The tests cover the exact text, a round trip, text that changes
 * nothing, and text that must be refused as a whole. They share the nested Sample types, whose
 * fields differ in type, nullability and attributes. Assert.Equivalent against a new Sample serves
 * as the check that nothing was applied.
 */
using System.Text.Json;

namespace Engine.Tests.Storage;

public sealed class StoredJsonTests
{
    /// <summary>
    /// The spaces are removed before comparing; the one before "Changed" is there because a raw
    /// string cannot open with a quote of its own. Note is null in the object but is written as an
    /// empty text.
    /// </summary>
    private const string Defaults =
        """{"Count":3,"Amount":0,"Flag":true,"Note":"","Title":"Guest","Tags":["a"],"Entries":[],"hidden":7,"""
        + """ "Changed":{"m_PersistentCalls":{"m_Calls":[]}}}""";

    [Fact]
    public void WritesThePersistedFieldsCompactlyInDeclarationOrder() =>
        Assert.Equal(Defaults.Replace(" ", ""), StoredJson.Write(new Sample()));

    [Fact]
    public void CarriesEveryKindOfFieldButNoListeners()
    {
        var source = new Sample
        {
            Count = int.MinValue,
            Amount = ulong.MaxValue,
            Flag = false,
            Title = "\"Ünï\"\n日本語 🎈",
            Tags = null,
            Entries = [new() { Key = "outer", Inner = [new() { Key = "inner" }] }],
            Hidden = 8,
            Skipped = 9,
        };
        var copy = new Sample();
        // Listeners are not part of the text, so this one must survive the overwrite: the count is
        // still 1 at the end.
        copy.Changed.Add(() => { });

        string text = StoredJson.Write(source);
        StoredJson.Overwrite(copy, text);

        Assert.DoesNotContain('\n', text);
        Assert.Equal((int.MinValue, ulong.MaxValue, false), (copy.Count, copy.Amount, copy.Flag));
        // The null Note comes back as "", and Skipped stays 0 because its 9 was never written.
        Assert.Equal((source.Title, "", 8, 0), (copy.Title, copy.Note, copy.Hidden, copy.Skipped));
        Assert.Equal([], copy.Tags);
        Assert.Equal("inner", copy.Entries.Single().Inner.Single().Key);
        Assert.Equal(1, copy.Changed.Count);
    }

    [Fact]
    public void EachTextHoldsOnlyItsOwnRecordWhateverWasWrittenBefore()
    {
        // Far more than a written record's buffer keeps, and then a short one after it.
        var large = new Sample { Tags = [.. Enumerable.Range(0, 20_000).Select(index => $"tag {index}")] };
        var copy = new Sample();

        StoredJson.Overwrite(copy, StoredJson.Write(large));

        Assert.Equal(large.Tags, copy.Tags);
        // Any bytes left from the long record would show up after this short one.
        Assert.Equal("""{"Count":3}""", StoredJson.Write(new Counted()));
        Assert.Equal(Defaults.Replace(" ", ""), StoredJson.Write(new Sample()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"Unknown":[1],"count":5,"Skipped":5,"Changed":null}""")]
    [InlineData("""{"Title":null}""")]
    public void TextWithNothingToApplyChangesNothing(string text)
    {
        var sample = new Sample();
        StoredJson.Overwrite(sample, text);

        Assert.Equivalent(new Sample(), sample);
    }

    [Fact]
    public void NullLoadsAsAnEmptyListOrNoText()
    {
        var sample = new Sample { Note = "old" };
        StoredJson.Overwrite(sample, """{"Tags":null,"Note":null}""");

        Assert.Equal([], sample.Tags);
        Assert.Null(sample.Note);
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Count":5,"Amount":1""")]
    [InlineData("""{"Count":5}x""")]
    [InlineData("""{"Count":5,"Amount":-1}""")]
    [InlineData("""{"Count":5,"Amount":"1"}""")]
    [InlineData("""{"Count":5,"hidden":2147483648}""")]
    [InlineData("""{"Count":5,"hidden":1.5}""")]
    [InlineData("""{"Count":5,"Flag":null}""")]
    [InlineData("""{"Count":5,"Note":4}""")]
    [InlineData("""{"Count":5,"Note":"\ud800"}""")]
    [InlineData("""{"Count":5,"Tags":"a"}""")]
    [InlineData("""{"Count":5,"Tags":["b",null]}""")]
    [InlineData("""{"Count":5,"Entries":[null]}""")]
    [InlineData("""{"Count":5,"Entries":[{"Inner":[{"Key":1}]}]}""")]
    public void InvalidTextIsRefusedWithNothingApplied(string text)
    {
        var sample = new Sample();

        // ThrowsAny also accepts types derived from JsonException, which the JSON reader throws
        // for malformed text.
        Assert.ThrowsAny<JsonException>(() => StoredJson.Overwrite(sample, text));
        Assert.Equivalent(new Sample(), sample);
    }

    /// <summary>
    /// As the base class of Sample it also shows that inherited fields are written first.
    /// </summary>
    public class Counted
    {
        public int Count = 3;
    }

    public sealed class Sample : Counted
    {
        public ulong Amount;
        public bool Flag = true;
        public string? Note;
        public string Title = "Guest";
        public List<string>? Tags = ["a"];
        public List<Entry> Entries = [];

        /// <summary>
        /// Private, so it is stored on account of the attribute, and under its own lower-case name.
        /// </summary>
        [Persisted]
        private int hidden = 7;

        [NotPersisted]
        public int Skipped;
        public Action? Callback;
        public readonly Signal Changed = new();

        /// <summary>
        /// Lets the tests set the private field and lets Assert.Equivalent, which compares public
        /// members, see it.
        /// </summary>
        public int Hidden
        {
            get => hidden;
            set => hidden = value;
        }

        public int Property { get; set; }
    }

    /// <summary>
    /// Holds a list of its own type, so reading and writing have to recurse.
    /// </summary>
    public sealed class Entry
    {
        public string Key = "";
        public List<Entry> Inner = [];
    }
}
