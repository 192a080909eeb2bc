/*
 * Shows a prize picture, a caption and a single button in a dialog that starts hidden. The owner
 * sets the picture, adds the handler to Take and switches Active; since the dialog is not
 * closable, that handler has to lead out of it.
 */
namespace Plumora.Content.Screens.Islands;

/// <summary>A prize in its glory, a line about it and the one button that takes it.</summary>
internal sealed class PrizeDialog : UIRect
{
    public PrizeDialog(string titleKey, string buttonKey, UIRect caption)
        : base("Prize")
    {
        Active = false;
        // Overwrites whatever place the caller gave the caption.
        caption.Place = Place.BottomStrip(196, 140);
        // Assigned before the dialog, whose content includes it.
        Take = new SlabButton(Palette.Green, ButtonSize.Large)
        {
            Key = buttonKey,
            Name = "Take",
            Breathes = true,
            Place = Place.Bottom(0, 0, 600, ButtonSize.Large.Height),
        };
        Dialog = Add(
            new Dialog(height: 1000)
            {
                TitleKey = titleKey,
                Closable = false,
                Content = [new Sunburst { Place = Place.Top(0, -20, 560, 560) }, Prize, caption, Take],
            }
        );
        Add(new Confetti(playOnEnable: true));
    }

    public Dialog Dialog { get; }

    public Picture Prize { get; } =
        new() { Place = Place.Top(0, 70, 380, 380), Components = [Motion.PopIn(delay: 0.15f), Motion.Wobble(6)] };

    public SlabButton Take { get; }
}
