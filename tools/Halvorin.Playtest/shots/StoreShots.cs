/*
 * Pictures the main store and the venue store at different levels and amounts of cash. Each call
 * of the local Open starts a new playthrough in `play`, which Snap and Tour then use. Tour goes
 * through a catalogue card by card, while the single shots tap one button to bring up a notice or
 * hint.
 */
using Halvorin.Playtest.Players;
using Halvorin.Stores;

namespace Halvorin.Playtest.Shots;

/// <summary>Both stores: every card, and each hint, lock and prompt.</summary>
public sealed class StoreShots : IShotList
{
    public void Take(IStudio studio)
    {
        Playthrough play = Open(SceneName.MainStore, 1000, _ => { });
        Snap("store-main-first");
        Tour(MainCatalogue.All, "store-main-new");
        play.Tap(new Shopper(play).Find(MainCatalogue.Soup2.Buy!));
        Snap("store-main-short-of-cash");

        play = Open(SceneName.MainStore, 2600, game => Refused(game, game.Restaurant, 8));
        Snap("store-main-hint");
        new Shopper(play).Buy(MainCatalogue.Pudding.Buy!);
        // Goes to the studio directly, past the local Snap and its one-second wait, to catch the
        // purchase as it happens.
        studio.Snap(play.Game, "store-main-purchase");

        play = Open(SceneName.MainStore, 99000,
            game => { SaveGames.ReachRestaurantLevel(game, 45); SaveGames.BuyAllEquipment(game); });
        Tour(MainCatalogue.All, "store-main-full");

        play = Open(SceneName.VenueStore, 1000, game => SaveGames.ReachVenueLevel(game, 1));
        Snap("store-venue-first");
        play.Tap(play[VenueCatalogue.Octopus.Name]["upgrade_data/upgrade_btn"]);
        Snap("store-venue-short-of-cash");

        play = Open(SceneName.VenueStore, 12500, game => Refused(game, game.Venue, 13));
        Snap("store-venue-hint");
        play.Tap(play[VenueCatalogue.Juice.Name]["buy_data/buy_btn"]);
        Snap("store-venue-soda-notice");

        play = Open(SceneName.VenueStore, 5000,
            game => { SaveGames.ReachVenueLevel(game, 60); game.Keys.SetInt(VenueKey.RedSasUpgrade, 2); });
        Tour(VenueCatalogue.All, "store-venue-full");

        // Cash is set after `prepare` has run, so the amount given here stands whatever the
        // preparation did to it.
        Playthrough Open(string scene, int cash, Action<Game> prepare) =>
            Playthrough.In(scene, game => { prepare(game); game.manager.totalCash = cash; }, studio.Seed);

        void Snap(string name)
        {
            play.Wait(1);
            studio.Snap(play.Game, name);
        }

        // Three cards show at once.
        void Tour(Catalogue catalogue, string name)
        {
            // Food and machines are cut into threes separately, so no group mixes the two. Seven
            // food cards give groups of 3, 3 and 1.
            foreach (StoreCard[] cards in catalogue.Food.Chunk(3).Concat(catalogue.Machines.Chunk(3)))
            {
                // Browsing to the middle card is meant to bring its neighbours into view, and its
                // title names the picture. The index is 1 for three or two cards and 0 for one.
                StoreCard middle = cards[cards.Length / 2];
                new Shopper(play).Browse(middle);
                Snap($"{name}-{ShotName.Of(middle.Title)}");
            }
        }
    }

    /// <summary>
    /// Sets up a store visit after a level was refused: the save is brought to that level's gate,
    /// and then the level is made the current one.
    /// </summary>
    static void Refused(Game game, LevelState levels, int level)
    {
        SaveGames.ReachGate(game, levels, level);
        levels.currentLevel = level;
    }
}
