/*
 * Pictures the three venues' kitchens early and fully equipped, and between those the zombie
 * kitchen while it cooks, when food is ready and when it has burnt. Those three states come from
 * one playthrough whose taps and waits form a single timeline, so a change to an early step shifts
 * the later pictures. The two tours of the venues each get a playthrough of their own.
 */
namespace Halvorin.Playtest.Shots;

/// <summary>The three kitchens, bare and fully equipped, and the zombie restaurant's stations in each of their states.</summary>
public sealed class VenueKitchenShots : IShotList
{
    public void Take(IStudio studio)
    {
        var play = Playthrough.InVenueLevel(2, seed: studio.Seed);
        play.Wait(5);
        SnapVenues(studio, play, "early");

        play = Playthrough.InVenueLevel(60, Equip, studio.Seed);
        play.Step();
        Tap(play, "fish_bowl", "ocotpus_bowl", "mashroom_bowl", "JuiceData/juice1", "coffee_place1");
        Tap(play, "generatePlate1", "generatePlate1", "generatePlate1");
        Tap(play, "generatedBowls", "generatedBowls", "generatedBowls", "soupRed");
        Tap(play, "JuiceData/juice2", "soupGreen");
        studio.Snap(play.Game, "kitchen-zombie-cooking");

        play.Wait(4.5f);
        Tap(play, "octopus2", "red_sas", "mashroom3", "yellow_sas", "green_sas", "fish_bowl");
        play.Wait(1.7f);
        Tap(play, "soupYellow");
        studio.Snap(play.Game, "kitchen-zombie-ready");

        // Food left on the stations since the earlier taps burns in this time, while the taps that
        // follow start some stations afresh.
        play.Wait(11);
        Tap(play, "ocotpus_bowl", "JuiceData/juice3", "coffee_place2");
        play.Wait(3);
        // The carry comes right before the picture, so the red soup is seen at the bin.
        play.Carry(play.PixelOf(play["red_soop"]), play.PixelOf(play["ravovo_level"]["kitchen/stations/dustBin"]));
        studio.Snap(play.Game, "kitchen-zombie-burnt");

        play = Playthrough.InVenueLevel(60, SaveGames.BuyAllEquipment, studio.Seed);
        play.Wait(10);
        SnapVenues(studio, play, "full");
    }

    /// <summary>
    /// Buys only part of the equipment, by writing the saved values directly, and leaves one candy
    /// out of stock so that its empty state shows too.
    /// </summary>
    static void Equip(Game game)
    {
        foreach (string key in (string[])[VenueKey.Pans, VenueKey.Plates]) game.Keys.SetInt(key, 6);
        game.Keys.SetInt(VenueKey.CoffeeMachines, 2);
        game.Keys.SetInt(VenueKey.Candies[2].Stock, 0);
    }

    static void Tap(Playthrough play, params string[] names)
    {
        foreach (string name in names) play.Tap(name);
    }

    /// <summary>
    /// Expects a playthrough still in the zombie venue, where a level begins, and so taps no button
    /// for it. The others are reached by number: the casino is 2, so its button is "level_btn2". It
    /// ends in the last venue, so a second call on the same playthrough would picture the wrong
    /// room as zombie.
    /// </summary>
    static void SnapVenues(IStudio studio, Playthrough play, string stage)
    {
        foreach (Venue venue in Enum.GetValues<Venue>())
        {
            if (venue != Venue.Zombie) play.Tap($"level_btn{(int)venue}");
            play.Wait(2);
            // Lower-casing the whole name turns the enum's "Casino" into "kitchen-casino-early".
            studio.Snap(play.Game, $"kitchen-{venue}-{stage}".ToLower());
        }
    }
}
