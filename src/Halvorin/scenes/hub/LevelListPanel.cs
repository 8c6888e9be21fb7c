using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>A level list: one row of cards along a dotted route, its back and store buttons, and the store hint.</summary>
sealed class LevelListPanel(Game game, LevelList list)
{
    /// <summary>The height of the row of buttons and pills at the top of a list and of the hub.</summary>
    public const float BarY = 50;

    const float RowY = 384, Swing = 12, Spacing = 250;

    /// <summary>How far the first and last cards stand from the middle of the screen at the ends of the list.</summary>
    const float Reach = 1.8f * Spacing;

    static readonly Clip SlideIn = new(0.35f, t => new() { Offset = Ui.Offset(0, 40) * (1 - Ease.Out(t)), Alpha = t * 2 });

    public required string Title { get; init; }
    public required Sprite Backdrop { get; init; }

    /// <summary>The width of the backdrop's frame, under which the cards slide.</summary>
    public float Frame { get; init; }

    /// <summary>What a level's card says under its stars.</summary>
    public required Func<int, SceneObject[]> Captions { get; init; }

    /// <summary>The picture of the thing that each gated level introduces.</summary>
    public required IReadOnlyDictionary<int, Sprite> Novelties { get; init; }

    public required Action Back { get; init; }
    public required Action Store { get; init; }

    /// <summary>Where the first card stands on screen before the list is scrolled.</summary>
    public static Vector2 FirstCard => Ui.At(640 - Reach, RowY) + PlaceOf(1);

    public static SceneObject BackButton(string name, Action clicked)
    {
        SceneObject button = Kit.RoundButton(name, "back", Tone.Coral, Ui.At(62, BarY + 2), clicked, scale: 0.82f);

        // Over a tutorial's shade, so that there is always a way out.
        button.Order = Layer.Tutorial + 1;
        return button;
    }

    public static SceneObject StoreButton(Action clicked) =>
        Kit.Button("store_btn", "Store", "store", Tone.Gold, Ui.At(1152, BarY + 3), clicked, 180, 64);

    public static SceneObject PageTitle(string words) => Kit.Heading(words, Ui.At(116, BarY), 27, align: Align.Left);

    public static SceneObject StarPill(string name, Func<int> stars) =>
        Kit.Pill(name, "star_small", Ui.At(744, BarY), 120, stars);

    public static SceneObject CashPill(Game game, string name) => Kit.TotalCash(game, Ui.At(934, BarY), name);

    public SceneObject Build(string name) => new(name)
    {
        Children =
        [
            Kit.Picture(Backdrop),
            Window(),
            BackButton("back_btn", Back),
            PageTitle(Title),
            BeckoningStoreButton(),
        ],
    };

    static Vector2 PlaceOf(float level) => Ui.Offset((level - 1) * Spacing, Swing * MathF.Cos((level - 1) * MathF.PI));

    SceneObject Window()
    {
        int count = list.Levels.Progress.Levels, current = list.Levels.Progress.UnlockedCount;
        SceneObject[] row =
        [
            Halo(PlaceOf(current)),
            .. Enumerable.Range(1, count - 1).Select(level => Route(level, isSailed: level < current)),
            .. Enumerable.Range(1, count).Select(level => Card(level, level == current)),
        ];
        float reach = Ui.Offset(Reach, 0).X;
        SceneObject view = Kit.ScrollView(Ui.At(640, RowY), Screen.Width - 2 * Frame, 540, reach, PlaceOf(count).X - reach, row);
        view.TouchArea = new(Ui.Size(Screen.Width, 420));

        var scroll = view.Get<ScrollView>();
        list.ScrollWanted += value => scroll.Value = value;
        SceneObject bar = Kit.ScrollBar(scroll, Ui.At(640, 624), 640);
        (bar.Sprite, bar.Size) = ("kit/bar_track", Ui.Size(640, 24));
        return new SceneObject("Window Panel")
        {
            Components = [new Animator(SlideIn)],
            Children = [view, bar],
        }.Holding(StoreHint(), () => list.Refusal is not null);
    }

    SceneObject Card(int level, bool isCurrent)
    {
        SceneObject card = LevelCard.Build(list, level, PlaceOf(level), isCurrent, Captions(level));
        if (list.Levels.GateOf(level) is { } gate) card.Add(LevelCard.Novelty(gate, Novelties[level], game.Keys));
        return card;
    }

    static SceneObject Halo(Vector2 at) => new("halo")
    {
        Position = at,
        Children = [Kit.Picture("effects/rays", scale: 1.3f, clip: Clips.Spin(24)).Tinted(Palette.Coin)],
    };

    /// <summary>The dots from a card to the next, in gold once the player has come that way.</summary>
    static SceneObject Route(int level, bool isSailed) => new("route")
    {
        Children =
        [
            .. ((float[])[0.41f, 0.5f, 0.59f]).Select(share =>
                Kit.Picture("title/route_dot", PlaceOf(level + share), 0.9f).Tinted(isSailed ? Palette.Gold : Color.White)),
        ],
    };

    SceneObject BeckoningStoreButton()
    {
        var beckon = new Animator(Clips.Beckon) { Enabled = false };
        return StoreButton(Store).With(beckon, new EveryFrame(_ => beckon.Enabled = list.Refusal is not null));
    }

    /// <summary>A speech box under the store button. It blocks only itself, so another level can still be chosen.</summary>
    SceneObject StoreHint()
    {
        const float Width = 620, Height = 96;
        SceneObject picture = Kit.Picture("icons/store", Ui.Offset(58 - Width / 2, -2), clip: Clips.Sway(1.6f, 5));
        SceneObject words = Kit.Paragraph("", Ui.Offset(-26, -3), 19, 340);
        SceneObject tail = Kit.Picture("kit/speech_tail", Ui.Offset(Width / 2 - 90, -Height / 2));
        tail.Rotation = -90;

        SceneObject prompt = Kit.Box("kit/speech", default, Width, Height, tail, picture, words,
            Kit.Button("hint_store_btn", "Show", null, Tone.Green, Ui.Offset(Width / 2 - 86, 0), list.store_newIsland, 128, 60));
        prompt.TouchArea = new(Ui.Size(Width, Height));

        Gate? shown = null;
        var holder = new SceneObject("prompt_parent") { Children = [prompt.Named("prompt")] }.With(new Animator(Clips.PopIn));
        return new SceneObject("level_tut") { Position = Ui.At(932, 154), Children = [holder] }
            .With(new EveryFrame(_ => Refresh()));

        void Refresh()
        {
            if (list.Refusal is not { } gate || ReferenceEquals(gate, shown)) return;
            (shown, words.Label.Text, picture.Sprite) = (gate, list.level_tut_language(gate.Level)!, Novelties[gate.Level]);
            holder.Animator.Play(Clips.PopIn);
        }
    }
}
