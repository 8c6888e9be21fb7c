/*
 * Steps the level lists and the hub through one state after another and has the studio picture
 * each. The variable `play` is replaced whenever a new starting state is needed, and the local
 * Snap reads it, so a picture shows the playthrough opened last. Within one playthrough the taps
 * build on each other: moving one changes the pictures after it.
 */
using Halvorin.Playtest.Players;
using Halvorin.Restaurant;

namespace Halvorin.Playtest.Shots;

/// <summary>Both level lists, their hints and loading pages, and the hub with its prompts and tutorial.</summary>
sealed class HubShots : IShotList
{
    public void Take(IStudio studio)
    {
        Playthrough play = Open(SceneName.VenueLevels);
        Snap("venue-list-first");

        play = Open(SceneName.VenueLevels, game => SaveGames.ReachGate(game, game.Venue, 17));
        // The save stands at the gate of level 17, so this tap brings the hint and leaves the list
        // open. Level 16 goes second because its tap leads on to the loading page.
        new Navigator(play).TapLevel(17);
        Snap("venue-list-hint");
        new Navigator(play).TapLevel(16);
        Snap("venue-list-loading");

        play = Open(SceneName.Home, game => game.Restaurant.IsTutorialPending = true);
        Snap("hub-tutorial-welcome");
        play.Tap("enter_btn");
        Snap("hub-tutorial-door");
        play.Tap("mode1");
        Snap("hub-tutorial-list");

        play = Open(SceneName.Home, game => SaveGames.ReachGate(game, game.Restaurant, 6));
        Snap("hub-home");
        play.Tap("settingBtn");
        play.Tap("vibration");
        Snap("hub-settings");
        play.Tap("crossBtn");
        play.Tap("mode2");
        play.Tap("saleOky_btn");
        Snap("hub-sale-grill");
        play.Tap("crossBtn");
        play.Tap("mode3");
        Snap("hub-sale-bar");
        play.Tap("crossBtn");
        play.Tap("mode1");
        Snap("hub-list");
        new Navigator(play).TapLevel(6);
        Snap("hub-list-hint");
        new Navigator(play).TapLevel(5);
        Snap("hub-list-loading");

        play = Open(SceneName.Home, game => game.manager.isMode2Unlock = game.manager.isMode3Unlock = true);
        Snap("hub-home-all-bought");
        play.Tap("mode2");
        Snap("hub-notice");
        // With the second that Snap waits, five seconds pass between the tap on mode2 and the
        // gift, which keeps the notice and the gift in separate pictures.
        play.Wait(4);
        play["hub"].Get<home>().IsGiftWaiting = true;
        Snap("hub-gift");

        play = Open(SceneName.Hub, game => game.Restaurant.lastModeLoaded = (int)HubPage.Grill);
        Snap("hub-empty-hall");

        Playthrough Open(string scene, Action<Game>? prepare = null) => Playthrough.In(scene, prepare, studio.Seed);

        // The second of play before the picture gives the last tap time to show its effect.
        void Snap(string name)
        {
            play.Wait(1);
            studio.Snap(play.Game, name);
        }
    }
}
