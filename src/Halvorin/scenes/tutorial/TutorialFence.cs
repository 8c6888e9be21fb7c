using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>Four unseen sheets that take every press but one on what the tutorial aims at. They also keep the back key.</summary>
sealed class TutorialFence(LevelTutorial tutorial) : Component
{
    static readonly Vector2[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];
    static readonly Vector2 SheetSize = Ui.ScreenSize * 4;

    public static SceneObject Build(LevelTutorial tutorial) => new("fence")
    {
        Components = [new TutorialFence(tutorial), BackKey.Ignored()],
        Children = [.. Sides.Select(_ => new SceneObject("sheet") { TouchArea = new(SheetSize) })],
    };

    protected internal override void Animate()
    {
        Rect gap = tutorial.Aim is { Thing: { IsShown: true } thing, IsSight: false }
            ? Stage.TouchBoundsAmongWidgets(thing)
            : Rect.Around(Ui.ScreenSize, default);
        for (int i = 0; i < Sides.Length; i++) Object.Children[i].Position = gap.Centre + Sides[i] * (gap.Size + SheetSize) / 2;
    }
}
