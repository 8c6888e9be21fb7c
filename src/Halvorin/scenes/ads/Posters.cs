/*
 * Draws the adverts for the game's own venues: banners, still full-screen adverts and videos.
 * Banner and FullScreen are the ways in, and each returns a finished scene object. Banners and
 * stills take their poster from Next and so share one running count, whereas a video shows all the
 * posters, starting from a random one, and leaves the count alone. The video's reel holds its
 * posters side by side, a screen's width apart, and Tour moves the whole reel to bring them past.
 */
using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>The ship's own adverts, for its three venues in turn.</summary>
sealed class Posters(Game game)
{
    const float BannerY = 687, FootY = 664, SlideSeconds = 0.4f;
    const string Slogan = "Only aboard the Halvorin", Promise = "Watch to the end for your coins!";

    static readonly Poster[] All =
    [
        new("casino", "Feeling\nlucky?", "Try the Casino tonight", "Lucky nights at the Casino!", HeroDrop: 14),
        new("pool", "Make a\nsplash!", "Sun's out on the Pool Deck", "Dive in at the Pool Deck!", HeroDrop: 90),
        new("zombie", "Dying for\na bite?", "Dine at the Zombie Restaurant", "Grab a bite with the zombies!", HeroDrop: 34),
    ];

    static readonly Vector2 PosterPlace = Ui.At(640, 350);
    /// <summary>
    /// The equal share of the video that each poster gets. All has to stay declared above this
    /// field, because static initialisers run in textual order and this one reads its length.
    /// </summary>
    static readonly float SecondsEach = (float)FullScreenAd.VideoSeconds / All.Length;

    static readonly Clip Dance =
        Clip.Loop(2, t => new() { Offset = Ui.Offset(0, 8 * Ease.Wave(2 * t)), Rotation = 5 * Ease.Wave(t) });

    /// <summary>Rests on each poster of a row, and slides on to the next.</summary>
    static readonly Clip Tour = new(FullScreenAd.VideoSeconds, t =>
    {
        // The whole part of place is the poster now shown, and the fraction is how much of its
        // share has passed. The slide stays at 0 until the last 0.4 seconds of the share, then
        // climbs to 1. If a share were 5 seconds, a fraction of 0.96 would give -0.04 * 5 / 0.4 +
        // 1 = 0.5, half way through.
        float place = t * All.Length, slide = Math.Max(0, (place % 1 - 1) * SecondsEach / SlideSeconds + 1);
        // The cap at the last index holds the reel on the final poster, which has none after it to
        // slide to.
        return new() { Offset = Ui.Offset(-Screen.Width * Math.Min(All.Length - 1, (int)place + Ease.InOut(slide)), 0) };
    });

    int shown;

    public SceneObject Banner(BannerPos position)
    {
        Poster poster = Next();
        // Bottom_Center gives 1 and any other position -1, which mirrors both the place and the
        // movement: the strip starts 70 further out and comes in from its own edge.
        int side = position == BannerPos.Bottom_Center ? 1 : -1;
        var slideIn = new Clip(0.35f, t => new() { Offset = Ui.Offset(0, side * 70 * (1 - Ease.Out(t))) });
        Vector2 place = Ui.Offset(0, side * (BannerY - Screen.Height / 2));
        SceneObject strip = Kit.Picture($"posters/banner_{poster.Id}", place, clip: slideIn);
        strip.Add(Kit.Heading(poster.BannerLine, Ui.Offset(0, -2), 17, Palette.Coin, 326)
            .With(new Animator(Clips.Breathe(2.4f, 0.02f))));
        return Kit.Root("banner", Layer.Banner, strip);
    }

    /// <summary>
    /// The ad is itself a component of the root it is drawn in, and the back key and the close
    /// button both call its Close.
    /// </summary>
    public SceneObject FullScreen(FullScreenAd ad) =>
        Kit.Root("full_screen_ad", Layer.Ad,
        [
            Kit.Blocker(color: Palette.Navy),
            Kit.Picture("effects/rays", PosterPlace, 4, Clips.Spin(60)).Tinted(Palette.Teal.Faded(0.45f)),
            Kit.Heading("Advert", Ui.At(32, 42), 15, Palette.Cream, align: Align.Left),
            .. ad.IsVideo ? Video(ad) : Interstitial(ad),
        ]).With(new Animator(Clips.FadeIn), new BackKey(ad.Close), ad);

    /// <summary>
    /// The delay is counted to the headline; the line below it follows 0.2 seconds later.
    /// </summary>
    static SceneObject Sheet(Poster poster, Vector2 at, float delay)
    {
        SceneObject sheet = Kit.Picture($"posters/poster_{poster.Id}", at);
        sheet.Add(Kit.Picture($"posters/hero_{poster.Id}", Ui.Offset(-200, poster.HeroDrop), clip: Dance));
        sheet.Add(Kit.Heading(poster.Headline, Ui.Offset(180, -78), 32, Palette.Gold, 320)
            .With(new Animator((Clips.PopIn with { Then = Clips.Breathe(1.2f, 0.03f) }).After(delay))));
        sheet.Add(Kit.Heading(poster.Line, Ui.Offset(180, 2), 15, width: 300).Popping(delay + 0.2f));
        sheet.Add(new SceneObject("twinkles")
        {
            Position = Ui.Offset(-210, 0),
            Components =
            [
                new Particles("effects/twinkle", "effects/sparkle")
                {
                    Count = 8, Seconds = 1.6f, Loops = true, Speed = 20, Area = new(380, 420),
                    StartScale = 0.7f, EndScale = 0.2f, Spin = 90,
                },
            ],
        });
        return sheet;
    }

    /// <summary>
    /// The count runs on and the remainder wraps it, so the fourth call gives the first poster
    /// again.
    /// </summary>
    Poster Next() => All[shown++ % All.Length];

    SceneObject[] Interstitial(FullScreenAd ad) =>
    [
        Sheet(Next(), PosterPlace, delay: 0.2f).With(new Animator(Clips.PromptIn)),
        Kit.Heading(Slogan, Ui.At(640, FootY - 8), 22, Palette.Cream),
        Kit.RoundButton("close_btn", "close", Tone.Coral, Ui.At(1190, 64), ad.Close, "Close").Popping(),
    ];

    SceneObject[] Video(FullScreenAd ad)
    {
        SceneObject bar = Kit.Bar("progress", Ui.At(700, FootY - 30), 760, Palette.Fresh, 28);
        bar["fill"].Add(new EveryFrame(fill => fill.Fill = ad.Progress));
        // With a first of 2 the reel runs 2, 0, 1, so each poster appears once. A later poster's
        // headline is timed 0.2 seconds ahead of its share, which is half way through the slide
        // that brings it in.
        int first = game.Cosmetic.Next(All.Length);
        return
        [
            new("reel")
            {
                Components = [new Animator(Clips.PromptIn), new Animator(Tour)],
                Children =
                [
                    .. All.Select((_, place) => Sheet(All[(first + place) % All.Length],
                        PosterPlace + Ui.Offset(Screen.Width * place, 0), Math.Max(0.2f, SecondsEach * place - 0.2f))),
                ],
            },
            bar,
            Kit.Pill("countdown", "timer", Ui.At(262, FootY - 30), 96, () => ad.SecondsLeft),
            Kit.Heading(game.Ads.rewardedAd ? Promise : Slogan, Ui.At(640, FootY + 20), 18, Palette.Cream),
            Kit.RoundButton("close_btn", "close", Tone.Grey, Ui.At(1190, 64), ad.Close, "Skip").Popping(),
        ];
    }

    /// <param name="HeroDrop">How far below the poster's middle its hero stands.</param>
    sealed record Poster(string Id, string Headline, string Line, string BannerLine, float HeroDrop);
}
