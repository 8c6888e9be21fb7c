using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>One level's button on a list, named by its number.</summary>
static class LevelCard
{
    const float Scale = 1.08f, CurrentScale = 1.26f;

    static readonly Vector2 Size = Ui.Size(180, 224);

    /// <summary>The slots "Star1" to "Star3", and the stars it takes to light each: the middle one comes last.</summary>
    static readonly (Vector2 At, int LitFrom)[] StarSlots =
        [(Ui.Offset(-36, 24), 1), (Ui.Offset(0, 28), 3), (Ui.Offset(36, 24), 2)];

    /// <param name="captions">What the card says about its level, under the stars.</param>
    public static SceneObject Build(LevelList list, int level, Vector2 at, bool isCurrent, IReadOnlyList<SceneObject> captions)
    {
        Progress progress = list.Levels.Progress;
        bool isOpen = progress.IsUnlocked(level);
        SceneObject card = new SceneObject($"{level}")
        {
            Position = at, Scale = new(isCurrent ? CurrentScale : Scale),
            Sprite = isCurrent ? "kit/level_tile_current" : isOpen ? "kit/level_tile" : "kit/level_tile_locked",
            Children =
            [
                Kit.Heading($"{level}", Ui.Offset(0, -46), 28, isOpen ? Color.White : Color.Hex(0xc9d3e0), width: 44),
                .. Stars(progress.Stars(level), isOpen),
                new("lockedLayer") { Sprite = "icons/lock", Position = Ui.Offset(0, 22), Scale = new(0.75f), Active = !isOpen },
                .. captions,
            ],
        };
        if (isOpen) card.Clickable(Size, list.OnMode1_LevelBtnClick);
        if (isCurrent) InviteToPlay(card);
        return card;
    }

    /// <summary>A row of the caption: a small icon and a figure.</summary>
    public static SceneObject Figure(string name, string icon, int figure, float y)
    {
        SceneObject row = Kit.Text($"{figure}", Ui.Offset(-14, y), 14, align: Align.Left).Named(name);
        row.Add(Kit.Picture($"icons/{icon}", Ui.Offset(-20, 0), 0.38f));
        return row;
    }

    /// <summary>A bubble on the card's corner with the thing that its level introduces, padlocked until that is bought.</summary>
    public static SceneObject Novelty(Gate gate, Sprite picture, KeyValueStore keys)
    {
        SceneObject bubble = Kit.Box("kit/order_bubble", Ui.Offset(70, -88), 78, 78,
            Kit.Picture(picture, Ui.Offset(0, 1), 0.78f),
            Kit.Heading("New!", Ui.Offset(0, -40), 14, Palette.Gold));
        return bubble.Named("novelty").With(new Animator(Clips.Sway(2.6f, 4)) { Staggered = true })
            .Holding(Kit.Picture("icons/lock", Ui.Offset(26, 28), 0.55f), () => !gate.IsMet(keys));
    }

    /// <summary>The face of a play button, for something that is a button as a whole.</summary>
    public static SceneObject PlayTag(Vector2 at, float scale)
    {
        SceneObject tag = Kit.Box("kit/button_green", at, 184, 72,
            Kit.Picture("icons/play", Ui.Offset(-50, -3), 0.8f), Kit.Heading("Play", Ui.Offset(20, -6), 24));
        tag.Scale = new(scale);
        return tag.With(new Animator(Clips.Breathe(1.2f, 0.04f)));
    }

    static IEnumerable<SceneObject> Stars(int stars, bool isOpen) => StarSlots.Select((slot, i) => new SceneObject($"Star{i + 1}")
    {
        Sprite = "icons/star_small_empty", Position = slot.At, Scale = new(0.85f), Active = isOpen,
        Children = [new($"Star{i + 1}") { Sprite = "icons/star_small", Active = stars <= 3 && stars >= slot.LitFrom }],
    });

    static void InviteToPlay(SceneObject card)
    {
        // The word hangs below the tile, so the touch area reaches down to take it in.
        const float Overhang = 34;
        card.TouchArea = new(Size + Ui.Size(0, Overhang)) { Offset = Ui.Offset(0, Overhang / 2) };
        card.Add(new Animator(Clips.Bob(2.2f, Ui.Offset(0, 4))));
        card.Add(PlayTag(Ui.Offset(0, 124), 0.75f));
    }
}
