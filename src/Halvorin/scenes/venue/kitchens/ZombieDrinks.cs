/*
 * Builds the zombie restaurant's drink machines, three for juice and two for tea. For each,
 * AddJuice or AddTea creates the station, a place for the cup and a hidden stream, and passes them
 * to a pouring component along with a function that makes the drink. Wire then attaches that
 * component and lets the rumble and the dial follow its state. Each machine is finally put up for
 * sale with its cover.
 */
using Halvorin.Common;
using Halvorin.VenueKitchen;
using static Halvorin.Scenes.ZombieKitchen;

namespace Halvorin.Scenes;

/// <summary>The zombie restaurant's three juice dispensers and two tea machines.</summary>
static class ZombieDrinks
{
    /// <summary>
    /// The length of this array sets how many dispensers are built, and each needs a "juice" menu
    /// item and machine pictures with its number.
    /// </summary>
    static readonly Color[] JuiceColours = [Color.Hex(0x9a5cf0), Color.Hex(0xee3446), Color.Hex(0x8fdc35)];
    static readonly Color TeaColour = Color.Hex(0xb8621f);
    static readonly Vector2 DrinkSize = World.Size(76, 72);
    static readonly Clip Trickle = Clip.Loop(0.2f, t => new() { Scale = new(1 + 0.2f * Ease.Wave(t), 1) });
    static readonly Clip Rumble = Clips.Bob(0.12f, World.Offset(0.7f, 0));

    public static void AddTo(ZombieKitchen kitchen)
    {
        SceneObject JuiceData = kitchen.Add(new("JuiceData"));
        // Numbers start at 1 because they are part of menu names and pictures and also serve as
        // the purchase level.
        for (int number = 1; number <= JuiceColours.Length; number++) AddJuice(kitchen, JuiceData, number);
        for (int number = 1; number <= 2; number++) AddTea(kitchen, number);
    }

    static void AddJuice(ZombieKitchen kitchen, SceneObject JuiceData, int number)
    {
        MenuItem juice = Menu.Zombie.Named($"juice{number}");
        // The dispensers stand at x = 46, 124 and 202.
        Vector2 at = World.At(78 * number - 32, 448);
        SceneObject dispenser = JuiceData.Add(Station(juice.Name, $"juice_machine{number}", at, 76, 162));
        // This place hangs on JuiceData beside the dispenser, so it is positioned from the room
        // and isn't part of what Sell puts up. The tea's place is a child of its machine and takes
        // a plain offset.
        var place = new ItemPlace(JuiceData.Add(Place($"juicePlace{number}", at + World.Offset(0, 37))));
        SceneObject anim = dispenser.Add(Stream("anim", JuiceColours[number - 1], drop: 4, length: 1));

        var pourer = new juiceMaking_ravovo(place, anim, $"{Sheet}/juice_machine{number}_down", Glass, kitchen.Worktop);
        Wire(dispenser, pourer, World.Offset(0, -44));
        // The first cover's name has no number, unlike the later ones, so a lookup by name must
        // allow for that.
        kitchen.Sell(dispenser, VenueKey.Juices, number, Cover(number == 1 ? "juiceLock" : $"juiceLock{number}", "juice", at));

        // Runs once for each drink poured, so each glass has its own state.
        SceneObject Glass() =>
            VenueItems.Drink(kitchen.Level, juice.Name, new juiceFunctionality_ravovo(juice), Sounds.Pouring, DrinkSize);
    }

    static void AddTea(ZombieKitchen kitchen, int number)
    {
        // The two machines stand at x = 66 and 182.
        Vector2 at = World.At(116 * number - 50, 624);
        SceneObject machine = kitchen.Add(Station($"coffee_place{number}", "tea_machine", at, 108, 162));
        var place = new ItemPlace(machine.Add(Place("place", World.Offset(1, 37))));
        SceneObject fallingAnim = machine.Add(Stream("fallingAnim", TeaColour, drop: 7, length: 0.6f));
        var brewer = new coffee_generate_ravovo(place, fallingAnim, Cup, kitchen.Worktop);

        // The condition reads the brewer each time, so steam shows just while tea is pouring.
        machine.Holding(Effects.Steam(World.Offset(22, -88)), () => brewer.IsPouring);
        Wire(machine, brewer, World.Offset(20, -40));
        // The machine's number is also the value its key must reach: the second opens at 2.
        kitchen.Sell(machine, VenueKey.CoffeeMachines, number, Cover($"coffeeLock{number}", "tea", at));

        SceneObject Cup() =>
            VenueItems.Drink(kitchen.Level, $"coffee{number}", new coffee_functionality_ravovo(), Sounds.Brewing, DrinkSize);
    }

    /// <summary>
    /// Attaches the machine to its station; rumble and dial ask it for their state, so pouring code
    /// needn't start or stop them.
    /// </summary>
    static void Wire(SceneObject station, DrinkStation machine, Vector2 dial) =>
        station.With(machine, new LoopWhile(() => machine.IsPouring, Rumble)).Add(WorkDial.Build(dial, () => machine.Progress));

    /// <summary>
    /// Starts inactive, and the pouring component is given the object to control. Length stretches
    /// the picture downwards only, so tea at 0.6 falls shorter than juice at 1.
    /// </summary>
    static SceneObject Stream(string name, Color colour, float drop, float length) => new(name)
    {
        Position = World.Offset(0, drop), Scale = new(1, length), Sprite = "zombie_food/pour", Color = colour, Active = false,
        Components = [new Animator(Trickle)],
    };
}
