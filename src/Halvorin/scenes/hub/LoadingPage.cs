/*
 * Builds the page that covers a level list while a level loads. Build lays out the sea, the dots,
 * the ship, the title and the progress bar once, and calls Sail(0) to put them in their starting
 * state. When the page starts, it writes the level's number and runs a tween whose rising share
 * goes to Sail, which moves the ship, fills the bar and gilds the dots together. The hints are
 * labels built in advance, and the list's label_count picks the one that shows.
 */
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>While a level loads: the liner sailing a dotted route to an island, and a hint. It takes every press.</summary>
static class LoadingPage
{
    const int Dots = 27;

    public static SceneObject Build(LevelList list, IReadOnlyList<string> hints)
    {
        SceneObject title = Kit.Heading("", Ui.At(640, 104), 58, Palette.Gold);
        SceneObject ship = Kit.Picture("title/liner_small", scale: 1.7f, clip: Clips.Sway(1.4f, 2.5f));
        // Dividing by 26, one less than the count, puts the first dot at share 0 and the last at
        // share 1, at x 170 and 944.
        SceneObject[] dots = [.. Enumerable.Range(0, Dots).Select(i => Kit.Picture("title/route_dot", OnRoute(i / (Dots - 1f))))];
        SceneObject bar = Kit.Bar("progress", Ui.At(640, 652), 520, Palette.Fresh, 30), fill = bar["fill"];

        SceneObject page = Kit.Root("Loading_animation_pg", Layer.Loading,
        [
            Kit.Blocker(color: Color.Clear), .. Seascape(), .. dots, ship, title,
            Kit.Box("kit/card", Ui.At(640, 236), 760, 112, loading_pg_languages(list, hints)), bar,
        ]);
        // The ship is built without a place on the route, so this sets it on the first dot before
        // the tween takes over.
        Sail(0);
        return page.With(
            new Animator(Clips.FadeIn),
            new OnStart(() =>
            {
                // Read at the start and not in Build, because the page is built along with the
                // list, before a level has been chosen.
                title.Label.Text = $"Level {list.Levels.currentLevel}";
                Tween.Run(page, list.LoadingSeconds - 0.1f, Sail);
            }));

        // The bar fills to the whole share, but the ship covers only 0.82 of the route, to about x
        // 805, and so halts short of the pin at 974.
        void Sail(float share)
        {
            (ship.Position, fill.Fill) = (OnRoute(0.82f * Ease.InOut(share)), share);
            for (int i = 0; i < Dots; i++) dots[i].Color = dots[i].Position.X <= ship.Position.X ? Palette.Gold : Color.White;
        }
    }

    static Vector2 OnRoute(float share) => Ui.At(float.Lerp(170, 944, share), 556 + 14 * Ease.Wave(share * 1.5f));

    static SceneObject[] Seascape() =>
    [
        Kit.Picture("title/sea"),
        Kit.Picture("title/sun", Ui.At(1150, 110), clip: Clips.Sway(4, 6)),
        Kit.Picture("title/cloud_a", Ui.At(170, 110), clip: Clips.Bob(14, Ui.Offset(30, 0))),
        Kit.Picture("title/cloud_c", Ui.At(1160, 280), clip: Clips.Bob(11, Ui.Offset(24, 0))),
        Kit.Picture("title/gull_up", Ui.At(140, 250), 0.8f, Clip.Frames(0.5f, "title/gull_up", "title/gull_down")),
        Kit.Picture("title/wave_far", Ui.At(640, 440), clip: Clips.Bob(5, Ui.Offset(50, 0))),
        Kit.Picture("title/island", Ui.At(1120, 566)),
        Kit.Picture("title/route_pin", Ui.At(974, 552), clip: Clips.Bob(0.9f, Ui.Offset(0, 5))),
    ];

    /// <summary>A label for each hint, of which the one drawn for this visit shows.</summary>
    static SceneObject loading_pg_languages(LevelList list, IReadOnlyList<string> hints)
    {
        var labels = new SceneObject("Labels");
        foreach (var (index, hint) in hints.Index())
        {
            // Counts from 1: the first hint answers to a label_count of 1, and a count that
            // matches no label shows none.
            int number = index + 1;
            labels.Holding(Kit.Paragraph(hint, Ui.Offset(0, -3), 20, 680).Named($"Label_{number}"),
                () => list.label_count == number);
        }
        return labels;
    }
}
