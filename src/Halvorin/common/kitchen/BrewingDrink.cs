namespace Halvorin.Common;

/// <summary>A cup or glass that fills under its machine, and can be served once it is full. Its object shows it empty.</summary>
/// <param name="finalImg">The full picture, which rises over the empty one meanwhile.</param>
public abstract class BrewingDrink(Handling handling, Sprite finalImg) : ServingItem(handling)
{
    bool isDrinkReady;

    public override bool IsReady => isDrinkReady;

    /// <summary>How far it has come, while it fills.</summary>
    public float? Progress => isDrinkReady ? null : Timer.Progress;

    /// <summary>The target of its station timer: it is ready one second after so many.</summary>
    protected abstract int BrewingTarget { get; }

    StationTimer Timer => field ??= new(() => BrewingTarget, () => Level.isStoreOpenInGamePlay);

    /// <summary>The machine comes to rest.</summary>
    protected abstract void OnReady();

    protected internal override void Start()
    {
        base.Start();
        Object.Add(fill_anim_ravovo.Build(finalImg, Level, () => BrewingTarget + 1));
        StartRoutine(making_counter());
    }

    IEnumerable<Wait> making_counter() => Timer.Run(() =>
    {
        (isDrinkReady, Object.Sprite) = (true, finalImg);
        Object["fill"].Hide();
        Sound.PlaycoldrinkReady();
        Object.TryGet<Animator>()?.Play(Clips.Squash);
        Effects.Play(Object, Effects.Sparkles());
        OnReady();
    });
}
