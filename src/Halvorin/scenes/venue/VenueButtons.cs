/*
 * Builds one button for each venue, with a badge that counts the customers on screen there and an
 * alarm picture that starts hidden. The container carries the VenueSwitch, and a click asks it to
 * change venue.
 */
using Halvorin.Common;
using Halvorin.VenueLevel;

namespace Halvorin.Scenes;

/// <summary>The portholes at the screen's edges that lead to the other two venues.</summary>
static class VenueButtons
{
    public static SceneObject Build(Game game, VenueSwitch venues)
    {
        var container = new SceneObject("buttoncontainer") { Components = [venues] };
        foreach (Venue venue in Enum.GetValues<Venue>())
        {
            // The enum name makes the picture's path, so Casino gives "icons/venue_casino" and
            // "icons/venue_casino_alert".
            string picture = $"icons/venue_{venue}".ToLower();
            SceneObject alarm = Kit.Picture($"{picture}_alert", clip: Clips.Beckon).Named("alarm").Hidden();
            SceneObject badge = Kit.Picture("kit/badge").Named($"levelbtn{(int)venue}cus");
            badge.Add(Kit.Heading("", Ui.Offset(0, -1), 14).Named("cusno").Showing(() => game.Venue[venue].OnScreen));

            var button = new SceneObject($"level_btn{(int)venue}") { Active = false, Sprite = picture, Children = [alarm, badge] };
            container.Add(button.Clickable(Ui.Size(92, 92), () => venues.LevelSelection(venue)).Popping());
            // Sits on the container because the button itself starts inactive.
            container.Add(new VenueButton(venue, venues, button) { Badge = badge, Alarm = alarm });
        }
        return container;
    }
}
