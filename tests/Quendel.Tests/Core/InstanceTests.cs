/*
 * Pins down which key an object is registered under: its run-time class by default, a named type
 * on request, and the simple name alone in both cases.
 */
namespace Quendel.Tests.Core;

public sealed class InstanceTests : EngineTest
{
    [Fact]
    public void AnObjectGoesUnderItsRunTimeClassUnlessATypeIsNamed()
    {
        Menu menu = new ShopMenu();

        Instance.Set(menu);
        Assert.Same(menu, Instance.Get<ShopMenu>());
        // A fresh object is found because only its class is looked up, not the object.
        Assert.True(Instance.Has(new ShopMenu()));
        Assert.False(Instance.Has<Menu>());
        Assert.Throws<KeyNotFoundException>(Instance.Get<Menu>);

        Instance.Set<Menu>(menu);
        Assert.Same(menu, Instance.Get<Menu>());
    }

    [Fact]
    public void ClassesOfOneSimpleNameShareAnEntry()
    {
        var later = new Elsewhere.Menu();
        Instance.Set(new Menu());
        Instance.Set(later);

        var handed = new List<Menu>();
        Instance.Get<Menu>(handed.Add);

        // The shared entry holds the other class, so the callback still runs once, but with null.
        Assert.Null(Assert.Single(handed));
        Assert.Same(later, Instance.Get<Elsewhere.Menu>());
    }

    private class Menu;

    private sealed class ShopMenu : Menu;

    private static class Elsewhere
    {
        public sealed class Menu;
    }
}
