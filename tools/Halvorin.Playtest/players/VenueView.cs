using Halvorin.VenueKitchen;

namespace Halvorin.Playtest.Players;

/// <summary>What a player sees of one venue while it is on screen.</summary>
sealed class VenueView(SceneObject root)
{
    readonly Seat[] seats = [.. Parts<Seat>(root["dining"].Children)];
    readonly SceneObject worktop = root["kitchen/worktop"];

    public SceneObject? Payment => seats.Select(seat => seat.Payment?.Object).FirstOrDefault(payment => payment is not null);

    /// <summary>The customers whose order bubbles are up, the least patient first.</summary>
    public IEnumerable<Diner> Waiting => seats.Select(seat => seat.Customer).OfType<Diner>()
        .Where(customer => customer.Visit == Visit.Waiting).OrderBy(customer => customer.currentTym);

    public static IEnumerable<SceneObject> WantedBy(Diner customer) => customer.Items.Where(item => Tags.IsWanted(item.Tag));

    /// <summary>The components of this kind on those of the things that are shown.</summary>
    public static IEnumerable<T> Parts<T>(IEnumerable<SceneObject> things) where T : class =>
        things.Where(thing => thing.IsShown).Select(thing => thing.TryGet<T>()).OfType<T>();

    public IEnumerable<T> OnWorktop<T>() where T : class => Parts<T>(worktop.Children);

    /// <summary>Whatever stands ready that looks like this order item.</summary>
    public SceneObject? Serving(SceneObject orderItem) => OnWorktop<ServingItem>().FirstOrDefault(item =>
        item is plateFunctionality_ravovo plate ? plate.Dish == orderItem.Name : item.Object.Sprite == orderItem.Sprite)?.Object;
}
