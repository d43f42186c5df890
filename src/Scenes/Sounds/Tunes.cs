namespace Marigold.Scenes;

/// <summary>The game's three tunes: the title and town, the shop, and the story levels.</summary>
public static class Tunes
{
    /// <summary>A sunny walk in C, for the title and the town.</summary>
    public static readonly SoundClip Town = new Tune("town", 100,
        "C G Am F C G F C Am F C G F G C C",
        "e g a g | e d c . | c e a g | f a g - | e g c6 b | a g e . | f a g e | d c c . | " +
        "a b c6 a | f g a . | g e c e | d - g4 . | a g f a | g f e d | c e g c6 | - . . . |").ToClip();

    /// <summary>A bouncy errand in F, for the supermarket.</summary>
    public static readonly SoundClip Shop = new Tune("shop", 116,
        "F Bb C F Dm Bb C F F Bb Gm C Am Dm Gm C",
        "a c6 a f | g bb d6 . | c6 - g e | f a c6 . | d6 c6 a f | bb a g f | e g bb g | a - . . | " +
        "c6 a c6 f6 | d6 - bb g | bb g d g | c6 bb a g | a c6 e6 c6 | d6 a f a | bb a g bb | c6 - . . |")
    {
        Lead = (synth, at, pitch, length) => synth.Pluck(at, pitch, length + 0.3f, 0.9f),
    }.ToClip();

    /// <summary>A gentle story in G, on bells, for the levels.</summary>
    public static readonly SoundClip Levels = new Tune("levels", 88,
        "G Em C D G Em Am D G Bm C G Em Am D G",
        "b - d6 b | g - e . | e g c6 - | a - . . | b - d6 g6 | e6 - b . | c6 b a g | a - . . | " +
        "b d6 b g | f# - d . | e g c6 e6 | d6 - b . | g b e6 d6 | c6 - a e | f# a d6 c6 | b - . . |")
    {
        Lead = (synth, at, pitch, length) => synth.Bell(at, pitch, length + 0.8f, 0.5f),
        Ticks = false,
    }.ToClip();

    public static IEnumerable<SoundClip> All => [Town, Shop, Levels];
}
