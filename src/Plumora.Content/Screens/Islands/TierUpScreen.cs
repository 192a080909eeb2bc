/*
 * Plays the change from one tier badge to the next and then offers the coins. TierIncreaseUI holds
 * the menu and its two stages, the animation and the reward, all of which start inactive. A tween
 * on the animation object acts as the clock: when it ends it calls ShowRewardMenu, and the
 * dialog's button then calls ClaimReward. While the menu is enabled, Postponement keeps the island
 * reward switched off.
 */
using Plumora.Features.Tier;

namespace Plumora.Content.Screens.Islands;

/// <summary>The old badge makes way for the new one, and then the tier's coins are offered.</summary>
internal sealed class TierUpScreen
{
    /// <summary>
    /// Moment at which the new badge starts to grow. It takes 0.45 s and so is full at 1.15 s,
    /// which leaves 1.25 s of the 2.4 s in ShowSeconds to look at it.
    /// </summary>
    private const float RevealTime = 0.7f;
    private const float ShowSeconds = 2.4f;

    /// <param name="islandReward">It waits its turn when an island's last building also brings a new tier.</param>
    public TierUpScreen(RewardTargets targets, SceneObject buildControls, SceneObject islandReward)
    {
        var coins = new Amount(Icons.Coin, Lettering.InkTitle);
        var reward = new PrizeDialog("Tier_Reward", "Tier_Claim", coins);
        reward.Prize.Image.Sprite = Artwork.Load("Shop/coins-4");
        // The menu has a dimmer of its own behind both stages; a second one would darken the
        // screen twice.
        reward.Dialog.Dimmer.Active = false;

        var menu = new UIRect("Menu")
        {
            Active = false,
            Components = [new Postponement(islandReward)],
            Children =
            [
                new Dimmer(),
                new UIRect("Animation")
                {
                    Active = false,
                    Children =
                    [
                        new Ribbon
                        {
                            Key = "Tier_Up",
                            Place = Place.Center(0, 480, 700, Ribbon.Height),
                            Components = [Motion.PopIn()],
                        },
                        new UIRect("New tier")
                        {
                            Place = Place.Center(0, 20, 520, 520),
                            Components = [Tweens.Scale(0, 1, 0.45f, Ease.BackOut).After(RevealTime)],
                            Children = [new Sunburst { Place = Place.Sized(900, 900) }, new Picture().As(out var next)],
                        },
                        new Picture { Place = Place.Center(0, 20, 420, 420), Components = [ShakeAndVanish()] }.As(
                            out var last
                        ),
                        new Text(Lettering.Logo)
                        {
                            Place = Place.MiddleStrip(-400, 230, Metrics.Margin),
                            Components = [Motion.PopIn(RevealTime + 0.2f)],
                        }.As(out var name),
                    ],
                }.As(out var animation),
                reward,
            ],
        };
        var popup = new TierIncreaseUI
        {
            Menu = menu,
            AnimationUI = animation,
            RewardUI = reward,
            IslandBuildUI = buildControls,
            LastTierImage = last.Image,
            NextTierImage = next.Image,
            NextTearText = name.Label,
            Targets = targets,
            RewardIcon = reward.Prize,
            RewardCountText = coins.Label,
        };
        // The tween draws nothing and only measures time. It is attached afterwards because the
        // two refer to each other: popup needs the animation object, and the tween needs popup.
        animation.Attach(new TweenAnimation(ShowSeconds, static (_, _) => { }).Then(popup.ShowRewardMenu));
        reward.Take.Button.OnClick.Add(popup.ClaimReward);
        Root = new CanvasRect("Tier up", Depths.Dialogs) { Components = [popup], Children = [menu] };
    }

    public CanvasRect Root { get; }

    /// <summary>
    /// Runs for 0.8 s, so the old badge is still shrinking during the first 0.1 s of the new one
    /// and no gap shows between them.
    /// </summary>
    private static TweenAnimation ShakeAndVanish() =>
        new(
            RevealTime + 0.1f,
            static (badge, t) =>
            {
                // Five full swings that widen with t, up to about 17 degrees, and end upright
                // because the sine is zero at t = 1.
                badge.LocalRotation = Rotations.Euler(0, 0, 18 * t * MathF.Sin(5 * MathF.Tau * t));
                // Grows during the first quarter, holds, and shrinks during the last: t = 0.125
                // and t = 0.875 both give 0.5 before easing, and everything from 0.25 to 0.75
                // gives 1.
                badge.LocalScale = new Vector3(Ease.BackOut((4 * MathF.Min(t, 1 - t)).Clamp01()));
            }
        );

    /// <summary>Keeps another object off for as long as it is enabled.</summary>
    private sealed class Postponement(SceneObject other) : Component
    {
        /// <summary>
        /// Switches the object without noting its earlier state, so it is on after each disabling,
        /// even if it was off before.
        /// </summary>
        protected override void OnEnable() => other.Active = false;

        protected override void OnDisable() => other.Active = true;
    }
}
