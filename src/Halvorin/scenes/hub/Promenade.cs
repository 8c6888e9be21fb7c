/*
 * Lays out the hub's four large buttons: two halls that are for sale, the store's kiosk and the
 * main restaurant. Front makes the common part of each, a picture with a name board and its signs,
 * and the callers add what differs: a for-sale board, a play tag and the click handler. Which
 * parts show depends on conditions over the hub's DarkSigns and Owns, so a purchase or a
 * flickering sign needs no rebuilding here.
 */
using Halvorin.Common;
using Halvorin.Restaurant;

namespace Halvorin.Scenes;

/// <summary>The three halls and the store's kiosk, each one large button under a lit sign.</summary>
static class Promenade
{
    /// <summary>
    /// HubTutorial centres its spotlight and its pointing hand on this too, so they follow if the
    /// restaurant is moved.
    /// </summary>
    public static readonly Vector2 RestaurantPlace = Ui.At(560, 366);

    static readonly Sign Cup = new(Signs.Cup, "cup_black", new(0, -152), 69);
    static readonly Sign Burger = new(Signs.Burger, "burger_black", new(0, -114), 59);
    static readonly Sign Wine = new(Signs.Wine, "wine_black", new(-57, -106), 48);
    static readonly Sign Drink = new(Signs.Drink, "drink_black", new(57, -106), 48);
    static readonly Sign Anchor = new(Signs.Store, "store_black", new(0, -96), 41);

    public static SceneObject[] Halls(home hub) =>
    [
        HallForSale(hub, Hall.Grill, "hall_grill", Ui.At(200, 388), hub.mode2_forSale_btn, Burger),
        HallForSale(hub, Hall.Bar, "hall_bar", Ui.At(920, 388), hub.mode3_forSale_btn, Wine, Drink),
        Front(hub, "store", "kiosk", Ui.At(1166, 462), Board("Store", 102, 18), [Anchor])
            .Clickable(Ui.Size(192, 280), hub.store_btn),
        MainRestaurant(hub),
    ];

    public static SceneObject NameBoard(Hall hall) => Board($"{hall}", -29, 22);

    static SceneObject MainRestaurant(home hub)
    {
        SceneObject hall = Front(hub, "mode1", "hall_restaurant", RestaurantPlace, Board("Restaurant", -58, 24), [Cup]);
        hall.Add(LevelCard.PlayTag(Ui.Offset(0, 196), 1));
        return hall.Clickable(Ui.Size(348, 462), hub.mode1_btn);
    }

    /// <summary>A hall whose signs stay unlit behind a for-sale board until it is bought.</summary>
    static SceneObject HallForSale(home hub, Hall hall, string sprite, Vector2 at, Action clicked, params Sign[] signs)
    {
        SceneObject board = Kit.Picture("hub/for_sale", Ui.Offset(0, 44), clip: Clips.Sway(3, 4));
        board.Add(Kit.Text("For sale", Ui.Offset(0, 62), 20, Palette.Coral, 118));

        // Carries its own overlays at full strength, so the signs look dead while the hall is
        // unsold, whatever DarkSigns says. They sit beside the board in one object, so that "exit"
        // fades them out together.
        SceneObject forSale = new("forSale")
        {
            Components = [new Animator { When = { ["exit"] = Clips.FadeOut } }],
            Children = [.. signs.Select(sign => Kit.Picture(sign.Overlay).Named("unlit")), board],
        };
        // The hall's number makes the name, as in "mode2", and passing the hall on keeps the bulbs
        // out until it is owned.
        SceneObject front = Front(hub, $"mode{(int)hall}", sprite, at, NameBoard(hall), signs, hall);
        // The fade-out is the only clip this animator is given, so its end sets off the confetti.
        // That plays on the front, which stays when the for-sale object goes.
        forSale.Animator.Finished += _ => Effects.Play(front, Effects.Confetti(Ui.Offset(0, -110)));
        // The click handler is the same before and after the purchase, so telling the two cases
        // apart is left to the hub.
        return front.Holding(forSale, () => !hub.Owns(hall)).Clickable(Ui.Size(268, 360), clicked);
    }

    static SceneObject Front(home hub, string name, string sprite, Vector2 at, SceneObject board, Sign[] signs, Hall? hall = null)
    {
        SceneObject front = new(name) { Sprite = $"hub/{sprite}", Position = at, Children = [board] };
        foreach (Sign sign in signs)
        {
            SceneObject dark = Kit.Picture(sign.Overlay).With(new Animator(Clips.FadeIn));
            dark.Alpha = 0.45f;
            // A sign has three states: the faint overlay while it is dark, the bulbs while it is
            // lit and its hall open, and neither while it is lit but the hall is unsold.
            front.Holding(dark, () => IsDark(sign)).Holding(Bulbs(sign), () => IsOpen() && !IsDark(sign));
        }
        return front;

        // A front given no hall, such as the restaurant's or the store's, counts as open.
        bool IsOpen() => hall is not { } forSale || hub.Owns(forSale);

        // DarkSigns is a set of flags, so the bar's two signs can go dark separately or together.
        bool IsDark(Sign sign) => (hub.DarkSigns & sign.Which) != 0;
    }

    static SceneObject Board(string words, float y, float size) => Kit.Heading(words, Ui.Offset(0, y - 1), size, Palette.Coin);

    static SceneObject Bulbs(Sign sign)
    {
        // Round the top of the ring only: the name board hides the rest.
        var ring = new SceneObject("bulbs") { Position = Ui.Offset(sign.Centre.X, sign.Centre.Y) };
        // Makes nine bulbs, 30 degrees apart. The sine is negated because y grows downwards: 90
        // degrees lands at the top, and -30 and 210 end half a radius below the centre.
        for (int degrees = -30; degrees <= 210; degrees += 30)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            ring.Add(Kit.Picture("hub/bulb_glow", Ui.Offset(cos, -sin) * sign.Radius, 0.55f, Clips.Glimmer(0.7f, 0.1f)));
        }
        return ring;
    }

    /// <param name="Centre">The middle of its ring of bulbs, in pixels from its hall's pivot.</param>
    sealed record Sign(Signs Which, string OverlayName, Vector2 Centre, float Radius)
    {
        public Sprite Overlay => $"hub/{OverlayName}";
    }
}
