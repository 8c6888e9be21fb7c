namespace Halvorin.Common;

/// <summary>The colours that buttons come in.</summary>
public enum Tone { Green, Coral, Teal, Gold, Navy, Grey }

/// <summary>
/// The widgets that every screen is made of. Places are points of the widget space, from <see cref="Ui.At"/> or
/// <see cref="Ui.Offset"/>; sizes are pixels, like the art's.
/// </summary>
public static class Kit
{
    const float AnyWidth = float.PositiveInfinity;

    /// <summary>The top of a tree of widgets.</summary>
    public static SceneObject Root(string name, int layer, params IReadOnlyList<SceneObject> children) =>
        new(name) { IsWidgetRoot = true, Order = layer, Children = children };

    /// <summary>A sprite, in either space, perhaps playing a clip.</summary>
    public static SceneObject Picture(Sprite sprite, Vector2 at = default, float scale = 1, Clip? clip = null) => new(sprite.Id)
    {
        Sprite = sprite, Position = at, Scale = new(scale),
        Components = clip is null ? [] : [new Animator(clip) { Staggered = clip.Loops }],
    };

    /// <summary>A stretched sprite.</summary>
    public static SceneObject Box(
        Sprite sprite, Vector2 at, float width, float height, params IReadOnlyList<SceneObject> children) =>
        new(sprite.Id) { Sprite = sprite, Position = at, Size = Ui.Size(width, height), Children = children };

    /// <summary>One line in dark ink, for cream panels. <paramref name="size"/> is the height of a capital.</summary>
    public static SceneObject Text(
        string text, Vector2 at, float size, Color? color = null, float width = AnyWidth, Align align = Align.Centre) =>
        Lettered(at, new(text) { Size = Units(size), Color = color ?? Palette.Ink, Width = Units(width), Align = align });

    /// <summary>One outlined line, white unless told otherwise, which reads on anything.</summary>
    public static SceneObject Heading(
        string text, Vector2 at, float size, Color? color = null, float width = AnyWidth, Align align = Align.Centre) =>
        Lettered(at, new(text)
        {
            Size = Units(size), Color = color ?? Color.White, Width = Units(width), Align = align, Outlined = true,
        });

    /// <summary>Body text that wraps.</summary>
    public static SceneObject Paragraph(string text, Vector2 at, float size, float width, Align align = Align.Centre) =>
        Lettered(at, new(text)
        {
            Size = Units(size), Color = Palette.Ink, Width = Units(width), Align = align, Weight = Weight.Body, Wraps = true,
        });

    /// <summary>A fat button with a word, an icon of the icon sheet, or both.</summary>
    public static SceneObject Button(
        string name, string text, string? icon, Tone tone, Vector2 at, Action clicked, float width = 220, float height = 72)
    {
        const float Margin = 24, IconRoom = 56;
        float iconRoom = icon is null ? 0 : IconRoom * height / 72, size = height * 0.31f;
        float textWidth = Math.Min(Lettering.Measure(text) * size / Lettering.CapHeight, width - 2 * Margin - iconRoom);

        SceneObject button = Box($"kit/button_{tone}".ToLower(), at, width, height).Named(name)
            .Clickable(Ui.Size(width, height), clicked);
        if (icon is not null)
        {
            float iconX = text == "" ? 0 : -textWidth / 2 - iconRoom * 0.2f;
            button.Add(Picture($"icons/{icon}", Ui.Offset(iconX, -3), 0.85f * height / 72).Named("icon"));
        }
        button.Add(Heading(text, Ui.Offset(iconRoom * 0.42f, -4), size, width: width - 2 * Margin - iconRoom));
        return button;
    }

    /// <summary>A round button with an icon of the icon sheet, and perhaps a word beneath.</summary>
    public static SceneObject RoundButton(
        string name, string icon, Tone tone, Vector2 at, Action clicked, string? word = null, float scale = 1)
    {
        SceneObject button = new SceneObject(name)
        {
            Position = at,
            Children =
            [
                Picture($"kit/round_{tone}".ToLower(), scale: scale).Named("face"),
                Picture($"icons/{icon}", scale: scale).Named("icon"),
            ],
        }.Clickable(Ui.Size(80, 80) * scale, clicked);
        if (word is not null) button.Add(Heading(word, Ui.Offset(0, 36 * scale + 21), 15));
        return button;
    }

    /// <summary>A navy pill with an icon on its left end, around its children "icon" and "Label".</summary>
    public static SceneObject Pill(string name, string icon, Vector2 at, float width, Color? color = null) =>
        Box("kit/pill", at, width, 44,
            Picture($"icons/{icon}", Ui.Offset(8 - width / 2, 0)).Named("icon"),
            Heading("", Ui.Offset(13, -1), 20, color, width - 62)).Named(name);

    /// <summary>A pill that keeps showing a figure.</summary>
    public static SceneObject Pill(string name, string icon, Vector2 at, float width, Func<int> figure, Color? color = null)
    {
        SceneObject pill = Pill(name, icon, at, width, color);
        pill["Label"].Showing(figure);
        return pill;
    }

    /// <summary>The player's total cash, always up to date.</summary>
    public static SceneObject TotalCash(Game game, Vector2 at, string name = "total_cash") =>
        Pill(name, "purse", at, 180, () => game.manager.totalCash, Palette.Coin);

    /// <summary>A track whose child "fill" shows its share through <see cref="SceneObject.Fill"/>.</summary>
    public static SceneObject Bar(string name, Vector2 at, float width, Color color, float height = 24)
    {
        SceneObject fill = Box("kit/bar_fill", default, width - 8, height - 8).Named("fill");
        fill.Color = color;
        return Box("kit/bar_track", at, width, height, fill).Named(name);
    }

    /// <summary>The player's experience: level, points and the bar, always up to date.</summary>
    public static SceneObject XpBar(Game game, Vector2 at, float width = 200)
    {
        manager standing = game.manager;
        SceneObject gained = Box("kit/bar_fill", Ui.Offset(4, 0), width - 32, 24).Named("fill").Tinted(Color.Hex(0x9b7bff));
        SceneObject bar = Box("kit/pill", at, width, 44, gained).Named("xp_bar");
        gained.Add(new EveryFrame(fill => fill.Fill = standing.xp_value / standing.XpMax));
        bar.Add(Heading("", Ui.Offset(-5, -1), 14, width: width / 2 - 36, align: Align.Right)
            .Named("current_value").Showing(() => (int)standing.xp_value));
        bar.Add(Heading("/", Ui.Offset(6, -1), 14));
        bar.Add(Heading("", Ui.Offset(17, -1), 14, width: width / 2 - 36, align: Align.Left)
            .Named("max_value").Showing(() => standing.XpMax));
        bar.Add(Picture("icons/xp", Ui.Offset(-width / 2, 0), 0.9f).Named("xpLevelBg"))
            .Add(Heading("", default, 18, width: 30).Named("xp_level").Showing(() => standing.xp_level));
        return bar;
    }

    /// <summary>
    /// Shades the whole screen and takes every press. It is oversized, so that it may be scaled with its prompt.
    /// </summary>
    public static SceneObject Blocker(string name = "black", Color? color = null) => new(name)
    {
        Sprite = "kit/solid", Color = color ?? Palette.Shade, Size = Ui.ScreenSize * 2, TouchArea = new(Ui.ScreenSize * 2),
    };

    /// <summary>A cream panel with a ribbon title. Its content should keep 40 px from the sides and 70 from the top.</summary>
    public static SceneObject Panel(
        string title, Vector2 at, float width, float height, params IReadOnlyList<SceneObject> content)
    {
        const float TitleSize = 26;
        float ribbon = Math.Clamp(Lettering.Measure(title) * TitleSize / Lettering.CapHeight + 160, 300, width - 40);
        SceneObject words = Heading(title, Ui.Offset(0, -5), TitleSize, width: ribbon - 140);
        SceneObject banner = Box("kit/ribbon", Ui.Offset(0, 16 - height / 2), ribbon, 84, words);
        return Box("kit/panel", at, width, height, [.. content, banner]);
    }

    /// <summary>
    /// A hidden <see cref="Panel"/> in mid screen that blocks all behind it, the back key included unless it is given
    /// something to do. It pops in when shown, and out when its animator's "exit" is set. Its
    /// <paramref name="backdrop"/> lies between the shade and the panel: effects go there, so as to hide none of its words.
    /// </summary>
    public static SceneObject Prompt(
        string name, string title, float width, float height, IReadOnlyList<SceneObject> content,
        Action? back = null, int layer = Layer.Prompt, IReadOnlyList<SceneObject>? backdrop = null) => new(name)
    {
        IsWidgetRoot = true, Order = layer, Active = false,
        Components =
        [
            new Animator(Clips.PromptIn) { When = { ["exit"] = Clips.PromptOut } },
            back is null ? BackKey.Ignored() : new BackKey(back),
        ],
        Children = [Blocker(), .. backdrop ?? [], Panel(title, default, width, height, content)],
    };

    /// <summary>A white speech box around its child "Label": the chef's words, which go when he does.</summary>
    public static SceneObject Speech(string text, Vector2 at, float width, float height, float size = 19) =>
        Box("kit/speech", at, width, height,
            Lettered(Ui.Offset(0, -2),
                new(text) { Size = Units(size), Color = Palette.Ink, Width = Units(width - 56), Wraps = true }))
            .Named("prompt").With(OneChef.Words());

    /// <summary>A gloved hand that keeps tapping at this point.</summary>
    public static SceneObject Hand(Vector2 at) => new("hand")
    {
        Position = at,
        Children =
        [
            Picture("effects/ring")
                .With(new Animator(Clip.Loop(0.9f, t => new() { Scale = new(0.2f + Ease.Out(t)), Alpha = 1 - t }))),
            Picture("icons/hand").With(new Animator(Clip.Loop(0.9f, t => new() { Offset = Ui.Offset(14, 14) * Ease.Arch(t) }))),
        ],
    };

    /// <summary>
    /// A list that scrolls sideways, called "Scroll View". The cards stand at their own x; the view's centre runs
    /// from <paramref name="min"/> to <paramref name="max"/> among them.
    /// </summary>
    public static SceneObject ScrollView(
        Vector2 at, float width, float height, float min, float max, IReadOnlyList<SceneObject> cards)
    {
        var grid = new SceneObject("Grid") { Children = cards };
        return new("Scroll View")
        {
            Position = at, ClipSize = Ui.Size(width, height), TouchArea = new(Ui.Size(width, height)),
            Components = [new ScrollView(grid, min, max)], Children = [grid],
        };
    }

    public static SceneObject ScrollBar(ScrollView view, Vector2 at, float width)
    {
        const float Thumb = 110;
        SceneObject thumb = Box("kit/scroll_thumb", default, Thumb, 26), bar = Box("kit/scroll_track", at, width, 20, thumb);
        bar.TouchArea = new(Ui.Size(width, 48));
        return bar.Named("Scroll Bar").With(new ScrollBar(view, thumb, Units(width - Thumb)));
    }

    static float Units(float pixels) => pixels / Ui.PixelsPerUnit;

    static SceneObject Lettered(Vector2 at, Label label) => new("Label") { Position = at, Components = [label] };

    extension(SceneObject thing)
    {
        public Label Label => thing.Get<Label>();

        public Animator Animator => thing.Get<Animator>();

        public SceneObject Named(string name)
        {
            thing.Name = name;
            return thing;
        }

        public SceneObject Hidden()
        {
            thing.Hide();
            return thing;
        }

        public SceneObject Tinted(Color color)
        {
            thing.Color = color;
            return thing;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components) thing.Add(component);
            return thing;
        }

        /// <summary>Makes anything a button.</summary>
        public SceneObject Clickable(Vector2 size, Action clicked)
        {
            thing.TouchArea = new(size);
            return thing.With(new Button(clicked), new btn_anim());
        }

        /// <summary>Switches every touch area on and below the object.</summary>
        public void SetTouchable(bool touchable)
        {
            foreach (SceneObject part in thing.Tree()) part.TouchArea?.Enabled = touchable;
        }

        /// <summary>Keeps the object's label showing a figure.</summary>
        public SceneObject Showing(Func<int> figure, string format = "0")
        {
            Label label = thing.Label;
            return thing.With(new EveryFrame(_ => label.Show(figure(), format)));
        }
    }
}
