/*
 * Puts together the zombie restaurant's kitchen and offers the building blocks that its drinks,
 * dishes and soups are made from. Build runs the three helpers, which add their stations through
 * Add and register what must be bought through Sell. Both fill the two fields of this instance, so
 * Build is meant to run once; a second call would add everything again. At the end the collected
 * fittings go to the component that handles what is shown and what is covered.
 */
using Halvorin.Common;
using Halvorin.VenueKitchen;

namespace Halvorin.Scenes;

/// <summary>The zombie restaurant's kitchen: its stations, and the covers of those that are not yet bought.</summary>
sealed class ZombieKitchen(Game game, SceneObject worktop)
{
    public const string Sheet = "zombie_kitchen";

    /// <summary>
    /// Width shrinks a little while height grows, and the reverse, which makes the sheet seem to
    /// breathe.
    /// </summary>
    static readonly Clip Snore = Clip.Loop(3, t => new() { Scale = new(1 - 0.008f * Ease.Wave(t), 1 + 0.018f * Ease.Wave(t)) });

    readonly SceneObject stations = new("stations");
    /// <summary>
    /// Filled by Sell during Build and handed over once complete.
    /// </summary>
    readonly List<Fitting> fittings = [];

    public VenueState Level => game.Venue;

    /// <summary>The parent of all that comes and goes.</summary>
    public SceneObject Worktop => worktop;

    public SceneObject Build()
    {
        // The touch area is larger than it is wide and shifted by -28 in y, to cover the bin's
        // height.
        var reach = new TouchArea(World.Size(120, 176)) { Offset = World.Offset(2, -28) };
        // Built before the dishes, whose food needs the Dustbin component, but added to the
        // stations after all the rest.
        SceneObject dustbin = Dustbin.Build(Sheet, World.At(1218, 660), reach);
        ZombieDrinks.AddTo(this);
        ZombieDishes.AddTo(this, dustbin.Get<Dustbin>());
        ZombieSoups.AddTo(this);
        AddSnacks();
        Add(dustbin);
        // Has to come after the last Sell, so that the list holds all the equipment.
        return stations.With(new hideItems_ravovo(game.Venue, fittings));
    }

    /// <summary>
    /// Returns the added object itself, so callers can go on configuring it in the same expression.
    /// </summary>
    public SceneObject Add(SceneObject thing) => stations.Add(thing);

    /// <summary>Shows the equipment once the key has reached <paramref name="needs"/>, and the cover until then.</summary>
    public void Sell(SceneObject equipment, string key, int needs, SceneObject cover) =>
        fittings.Add(new(key, needs, equipment, Add(cover)));

    /// <summary>Something to tap, which can answer with a squash.</summary>
    public static SceneObject Station(string name, string picture, Vector2 at, float width, float height) => new(name)
    {
        Position = at, Sprite = $"{Sheet}/{picture}", TouchArea = new(World.Size(width, height)), Components = [new Animator()],
    };

    /// <summary>A sleeping dust sheet with a padlock.</summary>
    public static SceneObject Cover(string name, string shape, Vector2 at)
    {
        // The padlock is a child of the sheet, so its offset counts from the sheet's position and
        // not from the room.
        SceneObject cover = Kit.Picture($"{Sheet}/cover_{shape}", at, clip: Snore).Named(name);
        cover.Add(Kit.Picture($"{Sheet}/padlock", World.Offset(0, 21)));
        return cover;
    }

    /// <summary>A padlocked cobweb.</summary>
    public static SceneObject Cobweb(string name, string shape, Vector2 at, float scale = 1) =>
        Kit.Picture($"{Sheet}/{shape}_lock", at, scale).Named(name);

    /// <summary>
    /// Tagged as empty from the start. Without a picture it has no sprite and only marks a spot, as
    /// under the juice glasses.
    /// </summary>
    public static SceneObject Place(string name, Vector2 at, string? picture = null) =>
        new(name) { Position = at, Tag = Tags.Empty, Sprite = picture is null ? null : Sprite.Named($"{Sheet}/{picture}") };

    /// <summary>
    /// Each snack uses two keys: Bought decides whether the tray is uncovered, and Stock holds how
    /// many are left.
    /// </summary>
    void AddSnacks()
    {
        // Paired by index with VenueKey.Candies, so a further candy key needs a further name here,
        // or the lookup runs out of range.
        string[] slots = ["egg", "sandwitch", "fruits"];
        foreach (var (i, keys) in VenueKey.Candies.Index())
        {
            MenuItem snack = Menu.Zombie.Named($"candy{i + 1}");
            // The trays stand at y = 420, 526 and 632.
            Vector2 at = World.At(293, 420 + 106 * i);
            var offer = new Offer(keys.Bought, Copy, $"{Sheet}/tray_{snack.Picture.Id}")
            {
                Stock = (keys.Stock, $"{Sheet}/tray_empty"),
            };
            // The badge reads the stock through a function, so it shows the current number and not
            // the one at build time.
            SceneObject tray = Add(new(slots[i])
            {
                Position = at, Components = [new generateMainToppings_ravovo(offer, worktop), new Animator()],
                Children = [StockBadge.Build(World.Offset(24, 32), () => game.Keys.GetInt(keys.Stock))],
            });
            Sell(tray, keys.Bought, 1, Cover($"candyLock{i + 1}", "pot", at + World.Offset(0, -4)));

            // The copy counts against the stock key and is marked as stocked, unlike the goods on
            // the deck shelves, which set only a count.
            SceneObject Copy() => VenueItems.Copy(snack.Name, snack, World.Size(84, 92),
                new(ToppingType.Good) { Count = keys.Stock, IsStocked = true });
        }
    }
}
