/*
 * Builds the line from its end to its start, since each stage is given the one that it feeds:
 * plate places go to generate_breadPlates, that goes to the toasters, and their components go to
 * the bread basket. The topping jars work on the same plates object. The first plate place and the
 * first toaster have no lock; the others, and each jar, add one to the shared fittings list.
 */
using Halvorin.Common;
using Halvorin.RestaurantKitchen;
using static Halvorin.Scenes.MainKitchen;

namespace Halvorin.Scenes;

/// <summary>From the bread basket to the plate: toasters, plate places, the plate stack and the topping jars.</summary>
static class MainToastLine
{
    const int PlateOrder = 2;

    /// <summary>
    /// Two rows of three, left to right and then down. A place's index plus one is the number in
    /// its name and the number its lock waits for. The Flights of each toaster follow the same
    /// order, so a place added or moved here needs its seconds changed in all three rows there.
    /// </summary>
    static readonly IReadOnlyList<(float X, float Y)> PlatePlaces =
        [(432, 432), (550, 432), (668, 432), (432, 514), (550, 514), (668, 514)];

    /// <summary>Each toaster's height on screen, its size, and the seconds that its toast takes to each plate place.</summary>
    static readonly IReadOnlyList<(float Y, float Scale, float[] Flights)> Toasters =
    [
        (646, 1.05f, [0.45f, 0.48f, 0.43f, 0.43f, 0.43f, 0.43f]),
        (538, 1.00f, [0.45f, 0.45f, 0.41f, 0.41f, 0.41f, 0.43f]),
        (428, 0.95f, [0.45f, 0.45f, 0.43f, 0.43f, 0.43f, 0.43f]),
    ];

    public static SceneObject Build(Game game, List<Fitting> fittings, Dustbin dustbin)
    {
        // Made into an array at once, because the locks, the ItemPlaces and the scene tree must
        // refer to the same objects; a lazy query would build new places on each pass.
        SceneObject[] places = [.. PlatePlaces.Select((at, n) => Place($"plate{n + 1}", "plate_place", World.At(at.X, at.Y)))];
        // Range takes a first number and a count, so six places give 2 to 6, and n - 1 turns the
        // number back into an index. Lock registers its fitting only when the query runs, which
        // the spread below does once.
        IEnumerable<SceneObject> locks = Enumerable.Range(2, places.Length - 1)
            .Select(n => Lock($"plateLock{n}", "plate_lock", places[n - 1], RestaurantKey.Plates, n, fittings));
        var plates = new generate_breadPlates([.. places.Select(place => new ItemPlace(place))], Plate);

        SceneObject[] toasters = [.. Enumerable.Range(1, Toasters.Count).Select(n => Toaster(game, n, plates, dustbin))];
        IEnumerable<SceneObject> toasterLocks = Enumerable.Range(2, toasters.Length - 1)
            .Select(n => MatLock(toasters[n - 1], 20, RestaurantKey.Toasters, n, fittings));
        // The basket gets the toasters in number order, 1 to 3, whatever their order in the scene
        // tree.
        var basket = new generate_bread([.. toasters.Select(toaster => toaster.Get<toaster_functionality>())]);

        // The toasters go into the tree in reverse, from number 3 at height 428 to number 1 at
        // 646, so that a nearer one comes after those behind it. Their padlocks follow all of
        // them.
        return new("toast_line")
        {
            Children =
            [
                new("breadPlates_Parent") { Children = [.. places, .. locks] },
                Station("plate_stack", "plate_stack", World.At(410, 642), Area(100, 90), plates),
                new("bread_toppings")
                {
                    Children =
                    [
                        .. Jar("cheese_toping", "butter", 514, Dish.ButterToast, RestaurantKey.Butter),
                        .. Jar("jam_toping", "jam", 607, Dish.JamToast, RestaurantKey.Jam),
                        .. Jar("salad_toping", "salad", 700, Dish.SaladToast, RestaurantKey.Salad),
                    ],
                },
                new("toasters") { Children = [.. Enumerable.Reverse(toasters), .. toasterLocks] },
                Station("bread_basket", "bread_basket", World.At(952, 646), Area(120, 96), basket),
            ],
        };

        // A local function, so that it can use plates and fittings directly. It returns the jar
        // and its padlock side by side, and the lock's number is 1, so the jar opens once its key
        // has reached 1.
        SceneObject[] Jar(string name, string topping, float x, Dish topped, string key)
        {
            var jar = new breadToppings(plates, topped, new(Food($"dollop_{topping}"), Height: 80, Degrees: 360));
            SceneObject station = Station(name, $"jar_{topping}", World.At(x, 640), Area(88, 92), jar);
            return [station, MatLock(station, 18, key, 1, fittings)];
        }
    }

    /// <summary>
    /// Tag and picture are both taken from Dish.Nothing, so a new plate's state and its look agree
    /// from the start.
    /// </summary>
    static SceneObject Plate(int place) => new("breadPlate")
    {
        Tag = Dish.Nothing.Tag, Sprite = Dish.Nothing.OnPlate, Order = PlateOrder, TouchArea = Area(112, 80, y: -6),
        Components = [new breadPlateFunctionality(place), new Animator()],
    };

    static SceneObject Toaster(Game game, int number, generate_breadPlates plates, Dustbin dustbin)
    {
        var (y, scale, flights) = Toasters[number - 1];
        // Offsets from the toaster's pivot. The two lamps share the socket, heat and smoke share
        // the slot, and both dials share the knob.
        Vector2 socket = World.Offset(-26, 5), knob = World.Offset(8, 6), slot = World.Offset(0, -44);

        // The toasting sound is added to this object below, so it belongs to the heat and not to
        // the toaster itself.
        SceneObject heat = Effects.Steam(slot).Named("heat").Hidden();
        SceneObject smoke = Effects.Smoke(slot).Named("toaster_burn_anim").Hidden();
        heat.Add(WorkSound.Build(game.Restaurant, Sounds.Toasting));
        smoke.Order = Layer.Payment;

        // The same four objects are listed as children below, so what toaster_functionality
        // switches through these parts is what the player sees.
        var parts = new ToasterParts(Light("green", socket), Light("red", socket), heat, smoke);
        var toaster = new toaster_functionality(parts, plates, flights, dustbin);
        return new($"toaster{number}")
        {
            Position = World.At(818, y), Scale = new(scale), Tag = Tags.Empty,
            Sprite = toaster_functionality.empty_toaster, TouchArea = Area(112, 102, y: -14),
            Components = [toaster, new Animator()],
            Children =
            [
                parts.GreenLight, parts.RedLight, heat, smoke,
                WorkDial.Build(knob, () => toaster.Toasted), WorkDial.Build(knob, () => toaster.Scorched, Palette.Coral),
            ],
        };
    }
}
