using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>A toast plate. It carries its dish from the tap that sends it; the picture follows when that lands.</summary>
public sealed class breadPlateFunctionality(int place) : ServingItem(PlateHandling)
{
    const float PlateSeconds = 0.3f, ToppingSeconds = 0.35f;

    static readonly Handling PlateHandling = new() { Pulse = new(1.25f, 1.22f, 1.28f), DragOrder = 8, Lift = 0.7f, Snaps = true };
    static readonly Flight plate_move = new(Dish.Nothing.OnPlate, Height: 50);
    static readonly Vector2 Middle = World.Offset(0, -10);

    Dish dish = Dish.Nothing;

    /// <summary>The number of its place, from 0.</summary>
    public int Place => place;

    protected override LevelState Level => Game.Restaurant;

    protected override int DustbinFee => dish.DustbinFee;

    protected override bool MayBeThrownAway => !Level.IsTutorialPending;

    public void FlyIn(Vector2 from) => StartRoutine(generate_plate(from));

    public void CatchToast(Flight toast, Vector2 from, float seconds) => StartRoutine(TakeToast(toast, from, seconds));

    /// <summary>Tops its toast. It can't be picked up until the topping has landed.</summary>
    public void CatchTopping(Dish topped, Flight dollop, Vector2 from) => StartRoutine(TakeTopping(topped, dollop, from));

    /// <summary>Takes a dish and shows it, with nothing in the air.</summary>
    public void Lay(Dish laid)
    {
        Carry(laid);
        Show(laid);
    }

    protected override bool Matches(SceneObject orderItem) => orderItem.Tag == dish.Tag;

    /// <summary>The plate is out of sight until its picture has flown over from the stack.</summary>
    IEnumerable<Wait> generate_plate(Vector2 from)
    {
        Object.ShowsSprite = false;
        plate_move.Launch(Stage, from, Object.WorldPosition, PlateSeconds);
        yield return Wait.Seconds(PlateSeconds);
        Object.ShowsSprite = true;
        Object.Animator.Play(Clips.Squash);
    }

    IEnumerable<Wait> TakeToast(Flight toast, Vector2 from, float seconds)
    {
        Carry(Dish.Toast);
        toast.Launch(Stage, from, Object.WorldPosition + Middle, seconds);
        yield return Wait.Seconds(seconds);

        // A topping can overtake the toast.
        if (Object.Sprite == Dish.Nothing.OnPlate) Show(Dish.Toast);
    }

    IEnumerable<Wait> TakeTopping(Dish topped, Flight dollop, Vector2 from)
    {
        Carry(topped);
        Object.TouchArea?.Enabled = false;
        dollop.Launch(Stage, from, Object.WorldPosition + Middle, ToppingSeconds);
        yield return Wait.Seconds(ToppingSeconds);
        Object.TouchArea?.Enabled = true;
        Show(topped);
        Effects.Play(Object, Effects.Sparkles(Middle));
    }

    void Carry(Dish sent) => (dish, Object.Tag) = (sent, sent.Tag);

    void Show(Dish landed)
    {
        Object.Sprite = landed.OnPlate;
        Object.Animator.Play(Clips.Squash);
    }
}
