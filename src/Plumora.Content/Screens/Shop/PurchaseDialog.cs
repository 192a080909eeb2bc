/*
 * Assembles a Dialog from a picture, a sentence and a confirm button, and wraps it in a
 * ProductDialog as View. The dialog starts inactive, and its close button closes the View. Confirm
 * gets no handler here, so whoever creates the dialog decides what it does and whether it also
 * closes.
 */
using Plumora.Shop;

namespace Plumora.Content.Screens.Shop;

/// <summary>A picture, a sentence and one button: the shape of every question and answer in the shops.</summary>
public sealed class PurchaseDialog
{
    private const float Height = 900;
    private const float DetailsHeight = 220;

    private readonly Sunburst shine = new()
    {
        Active = false,
        Color = Palette.Sun,
        Place = Place.Top(0, -70, 520, 520),
    };

    /// <param name="details">Goes between the sentence and the button.</param>
    public PurchaseDialog(string name, string titleKey, string confirmKey, UIRect? details = null)
    {
        // 900 high as a rule, and 900 + 220 = 1120 with details, so that they get room of their
        // own above the button.
        var dialog = new Dialog(Height + (details is null ? 0 : DetailsHeight))
        {
            Name = name,
            Active = false,
            TitleKey = titleKey,
            Content =
            [
                shine,
                new Picture { Place = Place.Top(0, 10, 540, 360), Components = [Motion.PopIn(delay: 0.08f)] }.As(
                    out var picture
                ),
                new Text(Lettering.InkHeading) { Wrap = true, Place = Place.TopStrip(390, 156) }.As(out var text),
                new SlabButton(Palette.Green, ButtonSize.Large)
                {
                    Key = confirmKey,
                    Name = nameof(Confirm),
                    Breathes = true,
                    Place = Place.Bottom(0, 0, ButtonSize.Large.Width, ButtonSize.Large.Height),
                }.As(out var confirm),
            ],
        };
        if (details is not null)
            dialog.Body.Add(details).Place = Place.BottomStrip(ButtonSize.Large.Height + Metrics.Gap, DetailsHeight);

        Confirm = confirm.Button;
        View = new ProductDialog(dialog, picture.Image, text.Label);
        dialog.Close.Button.OnClick.Add(View.Close);
    }

    public ProductDialog View { get; }

    public Button Confirm { get; }

    public bool Shines
    {
        // Init accessors run after the constructor, when the sunburst is already part of the
        // dialog, so switching it on is enough. That is why it is kept in a field.
        init => shine.Active = value;
    }
}
