/*
 * Checks the localising string extensions, first with no hooks set and then with two hooks in
 * place.
 */
using Quendel.Localization;

namespace Quendel.Tests.Core;

public sealed class LocalizerTests : EngineTest
{
    [Fact]
    public void WithoutHooksAKeyIsItsOwnText()
    {
        Assert.Equal("{0}", "{0}".LocalizeGroup("Skins"));
        // With arguments the key is a format string, where doubled braces stand for one; without
        // them, as above, it is left untouched.
        Assert.Equal("b {a}", "{1} {{{0}}}".Localize(["a", "b"]));
        Assert.Throws<FormatException>(() => "{1}".LocalizeTo("fr", ["a"]));
    }

    [Fact]
    public void AHookAnswersOnlyItsOwnOperationAndItsAnswerStands()
    {
        QuendelLocalizer.KeyValue = _ => null!;
        QuendelLocalizer.TargetedKeyGroupValueParam = (key, group, language, args) => key + group + language + args[0];

        // A null answer is passed on, with no falling back to the key.
        Assert.Null("key".Localize());
        Assert.Equal("1234", "1".LocalizeGroupTo("2", "3", ["4"]));
        Assert.Equal("1", "1".LocalizeGroupTo("2", "3"));
    }
}
