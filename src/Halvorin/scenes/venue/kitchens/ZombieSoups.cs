/*
 * Builds the zombie restaurant's soup corner. AddTo goes through the boiler keys and gives each a
 * bowl place, a soup from the menu and a boiler, all matched by index. The stack of bowls is
 * created before the boilers, because each of them holds a reference to it, but gets its bowl
 * maker only after the loop, when the array of places is full. Within a boiler, soupMakingStart
 * holds the state, and the rattle, the seething brew and the dial follow it.
 */
using Halvorin.Common;
using Halvorin.VenueKitchen;
using static Halvorin.Scenes.ZombieKitchen;

namespace Halvorin.Scenes;

/// <summary>The zombie restaurant's hearth: four boilers, a bowl place beside each, and the stack of bowls.</summary>
static class ZombieSoups
{
    const int BubbleCount = 10;

    /// <summary>
    /// Matched by index with VenueKey.Boilers, so the order decides which key sells which soup. The
    /// name also goes into the menu name, the object names and the pictures.
    /// </summary>
    static readonly (string Name, Color Tint)[] Colours =
    [
        ("Red", Color.Hex(0xff8f96)), ("Green", Color.Hex(0xc4f57e)),
        ("Yellow", Color.Hex(0xfff08a)), ("Orange", Color.Hex(0xffc477)),
    ];

    /// <summary>
    /// From a boiler's centre to its bowl place.
    /// </summary>
    static readonly Vector2 ToBowl = World.Offset(73, 8);
    /// <summary>
    /// The brew simmers all the time; Seethe is added on top while the boiler is boiling.
    /// </summary>
    static readonly Clip Simmer = Clips.Bob(2.4f, World.Offset(0, 1)), Seethe = Clips.Bob(0.3f, World.Offset(0, 1.6f));
    static readonly Clip Rattle = Clips.Bob(0.1f, World.Offset(0.8f, 0));
    static readonly Clip Stir =
        Clip.Loop(0.9f, t => new() { Offset = World.Offset(7, 0) * Ease.Wave(t), Rotation = 12 * Ease.Wave(t) });

    /// <summary>The scoop swings over to the bowl, tips and fades.</summary>
    static readonly Clip Ladle = new(1, t =>
    {
        // The scoop travels until t = 0.55 and tips from 0.45 to 0.85, so it starts to tip just
        // before it arrives. Alpha stays at 1 or more until t = 0.875 and then drops to 0: at t =
        // 0.95 it is 0.4.
        float carried = Ease.InOut(Math.Min(1, t / 0.55f)), tipped = Ease.InOut(Math.Clamp((t - 0.45f) / 0.4f, 0, 1));
        return new()
        {
            Offset = World.Offset(48 * carried, 14 * carried - 22 * Ease.Arch(carried)),
            Rotation = 40 * tipped, Alpha = (1 - t) * 8,
        };
    });

    public static void AddTo(ZombieKitchen kitchen)
    {
        SceneObject bowlPlaces = kitchen.Add(new("bowlPlaces"));
        SceneObject stack = kitchen.Add(Station("generatedBowls", "bowl_stack", World.At(1032, 644), 84, 92));
        var places = new ItemPlace[Colours.Length];
        foreach (var (i, keys) in VenueKey.Boilers.Index())
        {
            // Two columns and two rows: i = 3 gives 1020 + 148 = 1168 and 408 + 90 = 498.
            Vector2 at = World.At(1020 + 148 * (i % 2), 408 + 90 * (i / 2));
            places[i] = new(bowlPlaces.Add(Place($"place{i + 1}", at + ToBowl, "bowl_place")));
            SceneObject cobweb = Cobweb($"bowl{i + 1}_lock", "plate", at + ToBowl + World.Offset(0, 18), scale: 0.66f);
            // Counts from 1 without a free first place, so even the first bowl place needs its key
            // at 1, unlike plates and pans.
            kitchen.Sell(places[i].Spot, VenueKey.Bowls, i + 1, cobweb);

            // The menu name is built from the colour, as in "red_soop", spelt just like that.
            var soup = new Soup(Menu.Zombie.Named($"{Colours[i].Name.ToLower()}_soop"), keys, places[i]);
            SceneObject boiler = kitchen.Add(Boiler(kitchen.Level, soup, Colours[i].Name, Colours[i].Tint, at, stack));
            kitchen.Sell(boiler, keys.Bought, 1, Cover($"soupLock{i + 1}", "pot", at));
        }
        stack.Add(new generatePlates_ravovo(Crockery.Bowls, places, VenueItems.Bowl, kitchen.Worktop));
        // Uses the first boiler's key, so the stack is uncovered together with that boiler.
        kitchen.Sell(stack, VenueKey.Boilers[0].Bought, 1, Cover("bowlLock", "jar", stack.Position));
    }

    static SceneObject Boiler(VenueState level, Soup soup, string colour, Color tint, Vector2 at, SceneObject stack)
    {
        SceneObject pot = Station($"soup{colour}", $"boiler_{colour.ToLower()}", at, 80, 86);
        SceneObject brew = pot.Add(Kit.Picture($"{Sheet}/brew_{colour.ToLower()}", clip: Simmer).Named($"{pot.Name}_moving"));
        // The second Add returns the component and not the object, and that is what the boiler
        // receives. Green has a bubble component of its own.
        var bubbles = pot.Add(Bubbles(tint)).Add(colour == "Green" ? new bubble_handlingGreen() : new bubble_handling());
        SceneObject steam = pot.Add(Effects.Steam(World.Offset(0, -40)).Named($"soup{colour}_Steam").Hidden());
        // Inactive until needed. Once active it pops in and keeps stirring; the "exit1" trigger
        // plays the ladling clip.
        SceneObject scoop = pot.Add(new SceneObject("scoop")
        {
            Position = World.Offset(-8, -76), Sprite = $"{Sheet}/scoop", Order = KitchenLayer.Scoop, Active = false,
            Components = [new Animator(Clips.PopIn with { Then = Stir }) { When = { ["exit1"] = Ladle } }],
        });
        var sound = pot.Add(VenueItems.Hum(level, Sounds.Bubbling)).Get<AudioSource>();
        // The bubbling starts silent, and the source is handed to soupMakingStart below.
        sound.Volume = 0;

        // Comes after the parts it is given and before the loops and the dial, whose conditions
        // refer to it.
        soupMakingStart boiler = pot.Add(new soupMakingStart(soup, new(steam, scoop, stack, bubbles, sound)));
        brew.Add(new LoopWhile(() => boiler.IsBoiling, Seethe));
        pot.Add(WorkDial.Build(World.Offset(30, -28), () => boiler.Progress));
        return pot.With(new LoopWhile(() => boiler.IsBoiling, Rattle));
    }

    /// <summary>
    /// Spreads the bubbles over the pot by simple remainders, so that they look irregular but are
    /// the same in each boiler. For n = 5 the offset is 3, -20 and the scale 0.48. All start
    /// hidden.
    /// </summary>
    static SceneObject Bubbles(Color tint) => new("bubbles")
    {
        Children =
        [
            .. Enumerable.Range(0, BubbleCount).Select(n =>
                Kit.Picture("effects/bubble", World.Offset(5 * n - 22, -26 + 3 * (n % 3)), 0.4f + 0.08f * (n % 4))
                    .Tinted(tint).With(new bubbleDestroy()).Hidden()),
        ],
    };
}
