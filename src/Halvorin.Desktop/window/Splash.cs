using Halvorin.Desktop.Drawing;

namespace Halvorin.Desktop.Windowing;

/// <summary>The picture that covers the game until the game asks it to go and there is art to show in its place.</summary>
public sealed class Splash
{
    static readonly Sprite Picture = $"{Renderer.SplashSheet}/splash";

    readonly Fading fading = new(seconds: 0.35f);

    public bool IsAskedToHide { get; set; }

    /// <summary>Nothing of the game can be seen yet.</summary>
    public bool Covers { get; private set; } = true;

    /// <summary>It stays only because the art behind it is not ready.</summary>
    public bool IsOverdue => Covers && IsAskedToHide;

    public float Opacity => Covers ? 1 : Ease.InOut(fading.Left);

    public static void Draw(ICanvas canvas, float opacity)
    {
        if (opacity <= 0) return;
        canvas.SetClip(Screen.Bounds);
        new Brush(canvas, Matrix3x2.CreateTranslation(Screen.Bounds.Centre), Color.White.Faded(opacity)).Draw(Picture);
    }

    public void Lift()
    {
        Covers = false;
        fading.Start();
    }

    public void Step() => fading.Step();
}
