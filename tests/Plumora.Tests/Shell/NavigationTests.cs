/*
 * Checks how the navbar, the lobby, the side bar and the badges answer when the player changes
 * page, starts play or comes back. Most tests click through the harness, step the clock until the
 * tab animation has settled, and then compare the visible state with the analytics events.
 * AssertOnlyActiveTab is the shared check of the bar, and it also covers the case in which no page
 * is open.
 */
using Plumora.Content.Screens.Shell;
using Plumora.Features.DailyLogin;
using Plumora.Features.Mission;

namespace Plumora.Tests.Shell;

public sealed class NavigationTests
{
    [Fact]
    public void EachTabOpensItsPageAndOnlyTheLobbyHasItsButtons()
    {
        using var game = GameHarness.Start();
        var navbar = game.Find<Navbar>();
        List<int> announced = [];
        // Records the page only if CurrentPage has already been updated when the event fires. A
        // late update would store Pages.None, which is not in the expected list.
        navbar.OnPageChanged.Add(page => announced.Add(page == navbar.CurrentPage ? page : Pages.None));

        // The lobby comes twice in a row because choosing the open page again must still be
        // announced and reported.
        int[] pages = [Pages.Shop, Pages.Skins, Pages.Missions, Pages.Islands, Pages.Lobby, Pages.Lobby];
        foreach (int page in pages)
        {
            game.OpenPage(page);

            AssertOnlyActiveTab(navbar, page);
            Assert.Equal(page == Pages.Lobby, game.CanClick(game.Objects("Lobby/Play").Single()));
            Assert.Equal(page == Pages.Lobby, game.CanClick(game.Objects("SideBar/Settings").Single()));
        }

        Assert.Equal(pages, announced);
        Assert.Equal(
            [Pages.Lobby, .. pages],
            game.Analytics.Named("navbar_navigation").Select(sent => (int)(long)sent["page_index"])
        );
    }

    [Fact]
    public void ASwitchThatInterruptsAnotherLeavesNoTabHalfOpen()
    {
        using var game = GameHarness.Start();
        game.StepSeconds(1);

        foreach (string tab in (string[])["Shop", "Missions", "Skins"])
        {
            game.Click($"Navbar/{tab} tab");
            // Four frames are too few for the tabs to settle, so the next click cuts into a
            // running animation.
            game.Step(4);
        }
        game.StepSeconds(0.4f);

        AssertOnlyActiveTab(game.Find<Navbar>(), Pages.Skins);
    }

    [Fact]
    public void ANegativeIndexClosesEveryPage()
    {
        using var game = GameHarness.Start();
        var navbar = game.Find<Navbar>();

        navbar.SelectOption(Pages.None);
        game.StepSeconds(0.4f);

        // No tab has the index None, so this asserts that all of them are closed.
        AssertOnlyActiveTab(navbar, Pages.None);
        Assert.Contains("navbar_close", game.Analytics.Names);
        Assert.False(game.Find<MainUI>().Menu.Active);
    }

    [Fact]
    public void NoTabOrSideButtonAnswersFromTheMomentPlayStarts()
    {
        using var game = GameHarness.Start();
        game.StepSeconds(1);
        // Both points are looked up before play is pressed, because the buttons can no longer be
        // reached afterwards.
        var tab = game.Reach(game.Objects("Navbar/Shop tab").Single());
        var play = game.Reach(game.Objects("Lobby/Play").Single());

        // Both clicks fall into one frame, before the bar has begun to move.
        game.Runtime.Input.Enqueue(new InputEvent(InputKind.PointerDown, play));
        game.Runtime.Input.Enqueue(new InputEvent(InputKind.PointerUp, play));
        game.Click(tab);

        // The step sits in the loop's increment, so the frame of the click itself is checked
        // before the first step.
        for (int frame = 0; frame < 30; frame++, game.Step())
            Assert.DoesNotContain(game.ClickableButtons(), button => $"{button.Object}".Contains("/Shell/"));
        // The tab click came after the press on play and must have had no effect, or the shop
        // would be current.
        Assert.Equal(Pages.Lobby, game.Find<Navbar>().CurrentPage);
        Assert.All(game.Objects("Navbar/Icon"), icon => Assert.False(((UIRect)icon).IsVisible()));
    }

    [Fact]
    public void PlayAndTheWayBackSwapTheMusicTheBannerAndTheBars()
    {
        using var game = GameHarness.Start(new() { Records = [new LevelData { Level = 4 }] });
        var lobby = game.Find<MainUI>();

        game.ClickText("PLAY");

        Assert.Contains("game_start(skin=Default, stage=4)", game.Analytics.Lines);
        Assert.True(game.Services.Advertising.IsBannerShown);
        Assert.False(lobby.LobbyMusic.Active);

        game.Click("HUD/Back to lobby");
        // Waits for the event rather than a fixed time, since the way back takes a number of
        // frames.
        game.StepUntil(() => game.Analytics.Names.Contains("return_to_lobby"));

        Assert.False(game.Services.Advertising.IsBannerShown);
        Assert.True(lobby.LobbyMusic.Get<AudioSource>().IsPlaying);
        Assert.True(lobby.Header.NormalLayout.Active);
        game.Reach(game.Objects("SideBar/Settings").Single());
        game.OpenPage(Pages.Shop);
    }

    [Fact]
    public void TheLobbyReplaysItsEntranceOnlyAfterAnotherPageAndAloneHasTheSideBar()
    {
        using var game = GameHarness.Start();
        var (sideBar, play) = (game.Find<ExtraNavbar>(), game.Objects("Lobby/Play").Single());
        game.StepSeconds(1);

        game.Click("Navbar/Lobby tab");

        // A click on the tab of the open page must leave the button at full scale; a replayed
        // entrance would have changed it.
        Assert.Equal(Vector3.One, play.LocalScale);

        game.OpenPage(Pages.Shop);
        // Asking for the side bar outside the lobby is refused, so Showed stays false.
        sideBar.Show();
        Assert.False(sideBar.Showed);

        game.Click("Navbar/Lobby tab");
        Assert.True(sideBar.Showed);
        // Read right after the click, while the entrance is still scaling the button.
        Assert.NotEqual(Vector3.One, play.LocalScale);
    }

    [Fact]
    public void TheDailyBadgeFollowsTheWaitingRewardsAndReportsThemEveryFiveSeconds()
    {
        using var game = GameHarness.Start();
        var (badge, calendar) = (game.Find<Navbar>().dailyAlert, Instance.Get<DailyLoginData>());

        calendar.UnlockedRewards = calendar.ClaimedRewards + 2;
        // Drops earlier events so that the count covers just the next 10.5 seconds, which hold two
        // reports at five-second intervals.
        game.Analytics.Clear();
        game.StepSeconds(10.5f);

        Assert.True(badge.Active);
        Assert.Equal([2L, 2L], game.Analytics.Named("daily_login_alert_shown").Select(e => e["unclaimed_rewards"]));

        // The badge goes out with no frame stepped in between.
        calendar.ClaimedRewards += 2;
        Assert.False(badge.Active);
    }

    [Fact]
    public void TheMissionsBadgeLightsOnceWhenASetIsCompletedAndAgainAfterARestart()
    {
        using var game = GameHarness.Start();
        Assert.False(game.Find<Navbar>().missionAlert.Active);

        foreach (var entry in MissionManager.Main.CurrentDailyMissions)
        {
            // Fires the mission's own trigger until it is complete. An entry that is already
            // complete is passed over, as happens if an earlier one shares its trigger.
            while (!entry.IsComplete)
                MissionManager.RegisterEvent(entry.Mission.TriggerKey);
        }

        Assert.True(game.Find<Navbar>().missionAlert.Active);
        // The whole set yields one report, not one for each mission.
        Assert.Single(game.Analytics.Named("mission_alert_shown"));

        game.Restart();
        Assert.True(game.Find<Navbar>().missionAlert.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLobbyOffersToRemoveAdsOnlyWhileThereAreSome(bool showAds)
    {
        using var game = GameHarness.Start(new() { Records = [new SettingsData { ShowAds = showAds }] });

        Assert.Equal(showAds, game.Find<MainUI>().NoAdsButton.ActiveInHierarchy);
    }

    /// <summary>
    /// Checks that the tab at the given index is 150 wide with a raised icon and that the others
    /// are flat. The tolerance absorbs what is left of the animation, so callers must let it settle
    /// first.
    /// </summary>
    private static void AssertOnlyActiveTab(Navbar navbar, int page)
    {
        foreach (var (index, tab) in navbar.ToolbarElements.Index())
        {
            bool active = index == page;
            Assert.Equal(active ? 150 : 0, tab.Element.PreferredWidth, tolerance: 0.01f);
            Assert.Equal(active ? PageTab.IconRise : 0, tab.Icon.AnchoredPosition.Y, tolerance: 0.01f);
            Assert.All(tab.ActiveOnly, part => Assert.Equal(active, part.Active));
        }
    }
}
