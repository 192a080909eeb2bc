/*
 * Gives the shared icons names that the compiler checks, in place of paths in strings. Every
 * property is filled once, by Artwork.Load, when the type is initialised, so the first use of one
 * icon reads the files of them all. Artwork keeps one sprite for each path, and loading the same
 * path elsewhere returns the same object.
 */
namespace Plumora.Content.Art;

/// <summary>The icons that many screens share. Each is square.</summary>
public static class Icons
{
    /// <summary>
    /// The initialisers run from top to bottom. A file that is missing throws in the midst of them,
    /// and the whole type then fails with a TypeInitializationException, whichever icon was asked
    /// for.
    /// </summary>
    public static Sprite Alert { get; } = Artwork.Load("Icons/alert");
    public static Sprite Back { get; } = Artwork.Load("Icons/back");
    public static Sprite Bolt { get; } = Artwork.Load("Icons/bolt");
    public static Sprite Chat { get; } = Artwork.Load("Icons/chat");
    public static Sprite Check { get; } = Artwork.Load("Icons/check");
    public static Sprite Clock { get; } = Artwork.Load("Icons/clock");
    public static Sprite Close { get; } = Artwork.Load("Icons/close");
    public static Sprite Coin { get; } = Artwork.Load("Icons/coin");
    public static Sprite Diamond { get; } = Artwork.Load("Icons/diamond");
    public static Sprite Down { get; } = Artwork.Load("Icons/down");
    public static Sprite Flag { get; } = Artwork.Load("Icons/flag");
    public static Sprite Gear { get; } = Artwork.Load("Icons/gear");
    public static Sprite Gift { get; } = Artwork.Load("Icons/gift");
    public static Sprite Globe { get; } = Artwork.Load("Icons/globe");
    public static Sprite Hammer { get; } = Artwork.Load("Icons/hammer");
    public static Sprite Heart { get; } = Artwork.Load("Icons/heart");
    public static Sprite Home { get; } = Artwork.Load("Icons/home");
    public static Sprite Island { get; } = Artwork.Load("Icons/island");
    public static Sprite Key { get; } = Artwork.Load("Icons/key");
    public static Sprite Left { get; } = Artwork.Load("Icons/left");
    public static Sprite Lock { get; } = Artwork.Load("Icons/lock");
    public static Sprite Missions { get; } = Artwork.Load("Icons/missions");
    public static Sprite Music { get; } = Artwork.Load("Icons/music");
    /// <summary>
    /// File names are in lower case with hyphens between words. The look-up is case-sensitive, so
    /// "Icons/NoAds" would not be found.
    /// </summary>
    public static Sprite NoAds { get; } = Artwork.Load("Icons/no-ads");
    public static Sprite Pencil { get; } = Artwork.Load("Icons/pencil");
    public static Sprite Play { get; } = Artwork.Load("Icons/play");
    public static Sprite Restart { get; } = Artwork.Load("Icons/restart");
    public static Sprite Right { get; } = Artwork.Load("Icons/right");
    public static Sprite Shield { get; } = Artwork.Load("Icons/shield");
    public static Sprite Shop { get; } = Artwork.Load("Icons/shop");
    public static Sprite Skins { get; } = Artwork.Load("Icons/skins");
    public static Sprite Skull { get; } = Artwork.Load("Icons/skull");
    public static Sprite Sound { get; } = Artwork.Load("Icons/sound");
    public static Sprite Sparkle { get; } = Artwork.Load("Icons/sparkle");
    public static Sprite StackPiece { get; } = Artwork.Load("Icons/stack-piece");
    public static Sprite Star { get; } = Artwork.Load("Icons/star");
    public static Sprite Ticket { get; } = Artwork.Load("Icons/ticket");
    public static Sprite Trophy { get; } = Artwork.Load("Icons/trophy");
    public static Sprite Vibration { get; } = Artwork.Load("Icons/vibration");
    public static Sprite VideoAd { get; } = Artwork.Load("Icons/video-ad");
    public static Sprite Warning { get; } = Artwork.Load("Icons/warning");
    /// <summary>
    /// A new icon needs its drawing embedded under Art/Icons before it gets a property here, as a
    /// wrong path shows only when the program runs.
    /// </summary>
    public static Sprite Wheel { get; } = Artwork.Load("Icons/wheel");
}
