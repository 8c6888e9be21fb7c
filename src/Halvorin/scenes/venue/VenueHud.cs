/*
 * Builds the venue's name plate and the buttons that lead to the other venues. Build puts them in
 * one container that carries the VenueSwitch, and pairs each venue with its dining room so that
 * its button can report on the seats there. A button is up while the switch offers its venue; it
 * shows the customer count and any money waiting, and a click goes back to the switch.
 */
using Halvorin.Common;
using Halvorin.VenueLevel;

namespace Halvorin.Scenes;

/// <summary>The name of the venue on screen, and the portholes at the screen's edges that lead to the other two.</summary>
static class VenueHud
{
    /// <summary>
    /// Rooms must come in the order of the Venue values, since Zip pairs them by position. It also
    /// stops at the shorter list, so a missing room would leave its venue without a button.
    /// </summary>
    public static SceneObject Build(Game game, VenueSwitch venues, IEnumerable<CustomerGenerator> rooms)
    {
        var container = new SceneObject("buttoncontainer") { Components = [venues], Children = [NamePlate(game.Venue)] };
        foreach (var (venue, room) in Enum.GetValues<Venue>().Zip(rooms))
            AddButton(container, venue, game.Venue[venue], [.. room.Seats], venues);
        return container;
    }

    /// <summary>
    /// The text is set again in every frame, so the plate follows a change of venue without being
    /// told.
    /// </summary>
    static SceneObject NamePlate(VenueState level) => Kit.Box("kit/pill", Ui.At(816, Hud.Line), 262, 44,
        Kit.Heading("", Ui.Offset(0, -1), 17, Palette.Cream, 226)
            .With(new EveryFrame(plate => plate.Label.Text = NameOf(level.levelno)))).Named("venue_name");

    static string NameOf(Venue venue) =>
        venue switch { Venue.Casino => "Casino", Venue.Pool => "Pool Deck", _ => "Zombie Restaurant" };

    static void AddButton(SceneObject container, Venue venue, VenueCrowd crowd, Seat[] seats, VenueSwitch venues)
    {
        string picture = $"icons/venue_{venue}".ToLower();
        SceneObject bracket = Bracket(), alarm = Kit.Picture($"{picture}_alert", clip: Clips.Beckon).Named("alarm").Hidden();
        SceneObject badge = Kit.Picture("kit/badge", scale: 1.15f).Named($"levelbtn{(int)venue}cus");
        badge.Add(Kit.Heading("", Ui.Offset(0, -1), 14).Named("cusno").Showing(() => crowd.OnScreen));

        var button = new SceneObject($"level_btn{(int)venue}") { Children = [bracket, Kit.Picture(picture), alarm, badge] };
        // The seats are fixed when the button is built, but their payments are read each time, so
        // the coin comes and goes with the money.
        button.Holding(WaitingMoney(), () => Array.Exists(seats, seat => seat.Payment is not null));
        button.Clickable(Ui.Size(180, 104), () => venues.LevelSelection(venue))
            .With(new Animator(Clips.PopIn) { When = { ["exit"] = Clips.PopOut } });
        // Holding returns the container, so the VenueButton goes there and not on the button,
        // which comes and goes with the offer.
        container.Holding(button, () => venues.Offers(venue))
            .Add(new VenueButton(venue, venues, button) { Badge = badge, Bracket = bracket, Alarm = alarm });
    }

    /// <summary>A payment holds its seat and keeps the level from ending, so one that lies out of sight must show.</summary>
    static SceneObject WaitingMoney() => Kit.Picture("effects/coin", Ui.Offset(0, 38), 1.1f, Clips.Beckon)
        .Named("money").With(new Animator(Clips.PopIn));

    /// <summary>
    /// The pill and its arrow lie to one side of the button's centre, and VenueButton is handed the
    /// bracket to manage.
    /// </summary>
    static SceneObject Bracket() => new("bracket")
    {
        Children =
        [
            Kit.Box("kit/pill", Ui.Offset(70, 0), 160, 62),
            Kit.Picture("icons/arrow_right", Ui.Offset(66, 0), 0.62f, Clips.Bob(1.4f, Ui.Offset(3, 0))),
        ],
    };
}
