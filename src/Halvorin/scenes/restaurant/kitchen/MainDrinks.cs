/*
 * Builds two rows of drink machines, and for each machine a lock and a cup place at the same
 * position. Row creates one DrinkMachine per column and gives it to the machine's station, to the
 * coffee_tea_generate at the cup place and to each cup made there, so all of them work on the same
 * machine. The lights and the pouring are created before it because its constructor takes them,
 * and they join the scene afterwards.
 */
using Halvorin.Common;
using Halvorin.RestaurantKitchen;
using static Halvorin.Scenes.MainKitchen;

namespace Halvorin.Scenes;

/// <summary>The two tea machines and the two juice machines, each with its cup place.</summary>
static class MainDrinks
{
    /// <summary>
    /// Pouring uses one more than this, so the stream is drawn over the cup.
    /// </summary>
    const int CupOrder = 4;

    /// <summary>
    /// One x per machine. Another entry would add a machine to both rows, numbered from 1 in list
    /// order.
    /// </summary>
    static readonly IReadOnlyList<float> Columns = [65, 171];

    static readonly Layout Tea = new(DrinkKind.Tea, 444, Sounds.Brewing, Cup: new(2, 30), Spout: 3, Socket: -29, Dial: -39);
    static readonly Layout Juice = new(DrinkKind.Juice, 616, Sounds.Pouring, Cup: new(0, 28), Spout: 1, Socket: -17, Dial: -44);

    static readonly Clip Pour = new(0.2f, t => new() { Scale = new(1, Ease.Out(t)) })
    {
        // Once the stream has grown to full height in 0.2 seconds, only its width wavers.
        Then = Clip.Loop(0.22f, t => new() { Scale = new(1 + 0.2f * Ease.Wave(t), 1) }),
    };

    /// <summary>A row of machines: its height on screen, and where their parts lie, in pixels from each one's pivot.</summary>
    sealed record Layout(DrinkKind Kind, float Y, Sound Hum, Vector2 Cup, float Spout, float Socket, float Dial)
    {
        /// <summary>
        /// This goes into object names and picture names such as the machine, the empty cup and the
        /// stream, so a renamed item needs matching pictures.
        /// </summary>
        public string Name => Kind.Item.Name;
    }

    public static SceneObject Build(Game game, List<Fitting> fittings) =>
        new("drinks") { Children = [Row(game, Tea, fittings), Row(game, Juice, fittings)] };

    static SceneObject Row(Game game, Layout row, List<Fitting> fittings)
    {
        var generator = new SceneObject($"{row.Name}Generator");
        for (int number = 1; number <= Columns.Count; number++)
        {
            Vector2 at = World.At(Columns[number - 1], row.Y), socket = World.Offset(29, row.Socket);
            SceneObject green = Light("green", socket), red = Light("red", socket), pouring = Pouring(game, row);
            // Records compare by value, and the two layouts differ, so only the tea row matches.
            // Any further layout would get a JuiceMachine.
            DrinkMachine works = row == Tea ? new TeaMachine(green, red, pouring) : new JuiceMachine(green, red, pouring);

            SceneObject machine = generator.Add(Station($"{row.Name}Machine{number}", $"{row.Name}_machine", at, null, works));
            machine.Add(green);
            machine.Add(red);
            generator.Add(MatLock(machine, 46, row.Kind.MachinesKey, number, fittings));

            // The name is fixed here because the cup function runs later: a for loop has a single
            // number variable, which would by then have moved on.
            string cupName = row.Name + number;
            SceneObject place = new("place") { Position = World.Offset(row.Cup.X, row.Cup.Y), Tag = Tags.Empty };
            // The dial reads this station's Progress through a delegate, so the station must exist
            // before the object that holds both.
            var station = new coffee_tea_generate(row.Kind, number, works, new(place), () => Cup(cupName, row, works));
            generator.Add(new SceneObject($"{row.Name}_place{number}")
            {
                Position = at, TouchArea = Area(100, 156), Components = [station],
                Children = [place, pouring, WorkDial.Build(World.Offset(0, row.Dial), () => station.Progress)],
            });
        }
        return generator;
    }

    static SceneObject Pouring(Game game, Layout row)
    {
        var pouring = new SceneObject("fallingAnim")
        {
            Active = false, Order = CupOrder + 1,
            Children =
            [
                Kit.Picture(Food($"pour_{row.Name}"), World.Offset(0, row.Spout), clip: Pour),
                WorkSound.Build(game.Restaurant, row.Hum),
            ],
        };
        if (row == Tea) pouring.Add(Effects.Steam(World.Offset(0, -78)));
        return pouring;
    }

    static SceneObject Cup(string name, Layout row, DrinkMachine machine) => new(name)
    {
        Sprite = Food($"{row.Name}_empty"), Order = CupOrder, TouchArea = Area(72, 76),
        Components = [new drinks(row.Kind, machine), new Animator(Clips.PopIn)],
    };
}
