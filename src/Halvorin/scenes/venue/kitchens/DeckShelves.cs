/*
 * Lays out the goods of the casino and of the pool deck from two tables of slot names. Casino and
 * Pool each pass their table to the shared Build, with one factory for the component that serves a
 * slot and one for the component that receives the fittings. Build looks up the good behind each
 * slot name, places its stock picture, its lock and its slot object, and collects a fitting for
 * each good. The unlocker is created last, from the finished list.
 */
using Halvorin.Common;
using Halvorin.VenueKitchen;

namespace Halvorin.Scenes;

/// <summary>The shelves of the casino and of the pool deck: three rows of goods on their mats, and a dustbin.</summary>
static class DeckShelves
{
    /// <summary>Slots side by side, from the pixel of the first.</summary>
    sealed record Row(float X, float Y, params string[] Slots);

    /// <summary>
    /// Spacing and the rows' X and Y are in pixels, while TouchSize is already converted by
    /// World.Size.
    /// </summary>
    sealed record Layout(Venue Venue, string Sheet, float Spacing, Vector2 TouchSize, params Row[] Rows);

    static readonly Layout CasinoLayout = new(Venue.Casino, "casino_room", Spacing: 128, World.Size(116, 98),
        new(256, 436, "pudding", "greenbeerbox", "redbeerbox", "silverlighter", "goldenlighter", "donut", "applepie"),
        new(320, 538, "dicebox", "bluechips", "redchips", "sigarbox", "bluecard", "redcard"),
        new(256, 640, "raulettetable", "yellowchips", "yellowsquare", "bluesquare", "cyansquare", "playingballbox", "pastry"));

    static readonly Layout PoolLayout = new(Venue.Pool, "pool_room", Spacing: 146, World.Size(130, 106),
        new(372, 424, "hat", "suncream", "girlsangleband", "middlecocolate", "candybowl"),
        new(372, 538, "boywatergoggle", "boygoggles", "girlwatergoggle", "girlgoggles", "doorbin1"),
        new(372, 652, "watertubes", "swimmingpad", "football", "waterbun", "doorbin2"));

    public static SceneObject Casino(SceneObject worktop) =>
        Build(CasinoLayout, offer => new generateMainToppings_casino(offer, worktop), stock => new casinoItemHandling(stock));

    public static SceneObject Pool(SceneObject worktop) =>
        Build(PoolLayout, offer => new generateMainToppings_pool(offer, worktop), stock => new poolItemHandlings(stock));

    /// <summary>
    /// The keeper runs once per slot and the unlocker once per shelf.
    /// </summary>
    static SceneObject Build(Layout layout, Func<Offer, generateMainToppings> keeper, Func<List<Fitting>, Behaviour> unlocker)
    {
        var shelf = new SceneObject("shelf");
        List<Fitting> fittings = [];
        foreach (Row row in layout.Rows)
        {
            foreach (var (column, slot) in row.Slots.Index())
            {
                // Single throws unless exactly one good of the venue has this slot name, so a
                // misspelt name in a layout stops the build here.
                Good good = Goods.Of(layout.Venue).Single(good => good.Slot == slot);
                // The third slot of the casino's first row, for instance, lands at x = 256 + 2 *
                // 128 = 512, y = 436.
                Vector2 at = World.At(row.X + column * layout.Spacing, row.Y);
                SceneObject stock = shelf.Add(Kit.Picture($"{layout.Sheet}/stock", at));
                // Stock and lock share one spot, as the fitting shows the one or the other,
                // depending on whether the good's flag has reached 1.
                fittings.Add(new(good.Flag, 1, stock, shelf.Add(Kit.Picture($"{layout.Sheet}/slot_lock", at))));

                // The copy is passed as a function, so each call makes a new object.
                var offer = new Offer(good.Flag, () => Copy(good, layout.TouchSize), good.Item.Picture);
                shelf.Add(new SceneObject(slot) { Position = at + World.Offset(0, -4) }).With(keeper(offer), new Animator());
            }
        }
        shelf.Add(Dustbin.Build(layout.Sheet, World.At(1212, 652), new(World.Size(120, 190)) { Offset = World.Offset(8, -27) }));
        return shelf.With(unlocker(fittings));
    }

    static SceneObject Copy(Good good, Vector2 size) =>
        VenueItems.Copy(good.CopyName, good.Item, size, new(ToppingType.Good) { Count = good.Count });
}
