using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>What an ingredient bowl holds: its name in a dish, and how it looks on its way from raw to burnt.</summary>
public sealed record Ingredient(string Name, Sprite rawImg, Sprite readyImg, Sprite burntImg);

public enum Doneness { Cooking, Ready, Burnt, Plated }

/// <summary>
/// Food that cooks on a pan, and burns if it is left there. A tap or a drag behaviour beside it takes it off.
/// Its object has the children "sound" and "anim", its smoke.
/// </summary>
public sealed class CookedItem : Behaviour
{
    public const int DustbinFee = 10;

    readonly StationTimer making, burning;
    readonly Pan pan;

    /// <summary>The pan's place, or the warming spot that it has moved to.</summary>
    ItemPlace place;

    public CookedItem(Ingredient ingredient, Pan pan)
    {
        (Ingredient, this.pan, place) = (ingredient, pan, pan.Place);
        making = new(() => Keys.GetInt(VenueKey.PanTime) - 1, () => IsFrozen && !(CooksThroughTutorial && IsTutorialPending));
        burning = new(() => Keys.GetInt(VenueKey.BurnTime), () => IsFrozen || IsTutorialPending || IsHeld);
    }

    public Ingredient Ingredient { get; }

    /// <summary>The tutorial's prompts don't hold up its cooking.</summary>
    public bool CooksThroughTutorial { get; init; }

    public Doneness Doneness { get; private set; }

    /// <summary>The player may take it.</summary>
    public bool canDrag => Doneness is Doneness.Ready or Doneness.Burnt;

    public bool isBurnt => Doneness == Doneness.Burnt;

    public float? CookingProgress => Doneness == Doneness.Cooking ? making.Progress : null;

    public float? BurningProgress => Doneness == Doneness.Ready && place == pan.Place ? burning.Progress : null;

    bool IsFrozen => Game.Venue.isStoreOpenInGamePlay;
    bool IsTutorialPending => Game.Venue.IsTutorialPending;
    bool IsHeld => Object.TryGet<ServingItem>() is { isLifted: true };

    /// <summary>Frees the pan or warming spot that it lies on, and stops its burning for good.</summary>
    public void Leave()
    {
        StopRoutine(nameof(start_burning));
        if (place == pan.Place) pan.Flame.Hide();
        place.Free();
    }

    public void KeepWarm(ItemPlace spot)
    {
        Leave();
        (place = spot).Put(Object, Object.Parent!);
    }

    public void Plate(plateFunctionality_ravovo plate)
    {
        Leave();
        (Doneness, Object.TouchArea) = (Doneness.Plated, null);
        plate.Take(this);
    }

    protected internal override void Start() => StartRoutine(start_making());

    IEnumerable<Wait> start_making() => making.Run(() =>
    {
        Become(Doneness.Ready, Ingredient.readyImg, Sounds.itemReady);
        Object["sound"].Hide();
        Effects.Play(Object, Effects.Sparkles());
        StartRoutine(start_burning());
        Game.Venue.Tell(Cue.FoodReady, Object);
    });

    IEnumerable<Wait> start_burning() => burning.Run(() =>
    {
        Become(Doneness.Burnt, Ingredient.burntImg, Sounds.Burnt);
        Object["anim"].Show();
        pan.Flame.Hide();
        Game.Venue.Tell(Cue.FoodBurnt, Object);
    });

    void Become(Doneness doneness, Sprite picture, Sound sound)
    {
        (Doneness, Object.Sprite) = (doneness, picture);
        Object.Animator.Play(Clips.Squash);
        if (!Game.Venue.isLevelComplete) Sound.swithAudioSources(sound);
    }
}
