namespace Halvorin.Common;

/// <summary>A cup or glass that fills under its machine, and can be served once it is full. Its object shows it empty.</summary>
/// <param name="finalImg">The full picture, which rises over the empty one meanwhile.</param>
public abstract class BrewingDrink(Handling handling, Sprite finalImg) : ServingItem(handling)
{
    bool isDrinkReady;

    public override bool IsReady => isDrinkReady;

    /// <summary>How full it looks, from 0 to 1.</summary>
    public float Fullness { get; private set; }

    /// <summary>The target of its station timer: it is ready one second after so many.</summary>
    protected abstract int BrewingTarget { get; }

    /// <summary>The machine comes to rest.</summary>
    protected abstract void OnReady();

    protected internal override void Start()
    {
        base.Start();
        StartRoutine(new StationTimer(() => BrewingTarget, () => Level.isStoreOpenInGamePlay).Run(Finish));
    }

    protected internal override void Animate()
    {
        if (isDrinkReady || Level.isStoreOpenInGamePlay) return;
        Fullness = Math.Min(1, Fullness + Stage.DeltaTime / (BrewingTarget + 1));
    }

    // It stops short of the brim, so that a drink never looks ready before it is.
    protected internal override void Draw(in Brush brush)
    {
        if (!isDrinkReady) brush.Draw(finalImg, 0.15f + 0.6f * Fullness, FillDirection.Up);
    }

    void Finish()
    {
        (isDrinkReady, Fullness, Object.Sprite) = (true, 1, finalImg);
        Sound.PlaycoldrinkReady();
        Object.TryGet<Animator>()?.Play(Clips.Squash);
        Effects.Play(Object, Effects.Sparkles());
        OnReady();
    }
}
