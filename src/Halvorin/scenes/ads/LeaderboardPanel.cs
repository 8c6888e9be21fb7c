/*
 * Builds the prompt that lists the best scores, or an invitation to play when there are none.
 * Build picks the body by the count, and gives the Close button and the prompt itself the same
 * Dismissal to leave by. Table makes the rows, and Row draws each as taken or still free. Nothing
 * is sorted here, so the caller must pass the scores best first.
 */
using System.Globalization;
using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Scenes;

static class LeaderboardPanel
{
    /// <summary>
    /// Offsets from the prompt's middle. A pitch of 60 leaves a gap of 6 between rows 54 high, and
    /// the third row lies at -152 + 2 * 60 = -32.
    /// </summary>
    const float RowWidth = 560, RowHeight = 54, RowPitch = 60, FirstRow = -152;

    static readonly Sprite[] Medals = ["icons/medal_gold", "icons/medal_silver", "icons/medal_bronze"];

    public static SceneObject Build(IReadOnlyList<Score> scores)
    {
        var leaving = new Dismissal();
        SceneObject prompt = Kit.Prompt("leaderboard", "Best scores", 660, 580,
            [
                .. scores.Count == 0 ? Invitation() : Table(scores),
                Kit.Button("close_btn", "Close", "check", Tone.Green, Ui.Offset(0, 218), leaving.Begin, height: 62),
            ],
            leaving.Begin, Layer.Loading).With(leaving);
        prompt.Add(scores.Count == 0 ? Chef.Presenting(Ui.At(160, 724), 0.95f) : Chef.Cheering(Ui.At(160, 724), 0.95f));
        return prompt;
    }

    static SceneObject[] Invitation() =>
    [
        Kit.Picture("effects/rays", Ui.Offset(0, -86), 0.62f, Clips.Spin(16)).Tinted(Palette.Gold),
        Kit.Picture("icons/medal_gold", Ui.Offset(0, -86), 2.4f, Clips.Sway(2.4f, 6)),
        Kit.Text("This medal is waiting for you!", Ui.Offset(0, 58), 21, width: RowWidth).Named("no_scores"),
        Kit.Paragraph("Win a level, and your best takings\nwill be written up here.", Ui.Offset(0, 122), 17, RowWidth),
    ];

    /// <summary>
    /// There is a row for each of the Places, however few the scores: ElementAtOrDefault gives null
    /// past the end of the list. Scores beyond Places are left out.
    /// </summary>
    static SceneObject[] Table(IReadOnlyList<Score> scores) =>
    [
        Kit.Text("The most cash you have taken in one level", Ui.Offset(0, -204), 15, Palette.SoftInk, RowWidth),
        .. Enumerable.Range(0, LocalGameServices.Places).Select(place => Row(place, scores.ElementAtOrDefault(place))),
    ];

    /// <summary>
    /// The place counts from 0. A medal needs a score as well as one of the first three places, so
    /// an empty first place would show a faded 1.
    /// </summary>
    static SceneObject Row(int place, Score? score)
    {
        Vector2 rank = Ui.Offset(-238, 0);
        SceneObject row = Kit.Box("kit/inset", Ui.Offset(0, FirstRow + RowPitch * place), RowWidth, RowHeight,
            score is not null && place < Medals.Length
                ? Kit.Picture(Medals[place], rank, 0.82f)
                : Kit.Text($"{place + 1}", rank, 20, Palette.SoftInk));
        if (score is null) row.Alpha = 0.45f;
        else
        {
            row.Add(Kit.Picture("icons/coin", Ui.Offset(-160, 0), 0.6f));
            row.Add(Kit.Heading($"{score.Cash}", Ui.Offset(-128, -2), 22, Palette.Coin, 160, Align.Left).Named("score"));
            // The invariant culture keeps the month names in English whatever the player's system
            // uses.
            string date = score.Date.ToString("d MMM yyyy", CultureInfo.InvariantCulture);
            row.Add(Kit.Text(date, Ui.Offset(252, 0), 16, align: Align.Right).Named("date"));
        }
        return row.Named($"place{place + 1}").Popping(0.1f + 0.05f * place);
    }
}
