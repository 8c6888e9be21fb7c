/*
 * Follows the tutorials with a Pupil and pictures each prompt as it comes up. The local Open
 * starts a restaurant level in `play`, and SnapEach plays on from there to one named prompt after
 * another. Prompts must therefore be listed in the order in which the game brings them up.
 */
using Halvorin.Playtest.Players;
using Halvorin.Restaurant;

namespace Halvorin.Playtest.Shots;

/// <summary>Every prompt of the two levels' tutorials, the welcome after a day away, and the panels of new items.</summary>
sealed class TutorialShots : IShotList
{
    public void Take(IStudio studio)
    {
        Playthrough play = Playthrough.InVenueLevel(1, game => game.Venue.IsTutorialPending = true, studio.Seed);
        SnapEach("venue", "tut_welcome", "tut_firstCustomer", "tut_platetap", "tut_octopusTap", "tut_cooking", "tut_octopusReady",
            "tut_itemReady", "tut_collectMoney", "tut_casinoEnter", "tut_casinoWelcome", "tut_casinoCustomer", "tut_PoolEnter",
            "tut_Greattext", "tut_FinalTut", "tut_poolCustomer");

        // The lesson follows the order: on these seeds the first guest wants a toast, and then a tea.
        Open(1, game => game.Restaurant.IsTutorialPending = true, seed: 1);
        SnapEach("restaurant", "tut_enter1", "tut_enter2", "tut_breadTap", "tut_plateTap", "tut_toasterTap",
            "tut_serveCustomer", "tut_collectCoin");
        new Pupil(play).Follow();
        // The burning lesson needs more bread, so this waits until the first guest's money is in
        // and the basket can be pressed again.
        play.WaitUntil(() => play.Game.Restaurant.currentCashAmount > 0 && play.CanPress(play["bread_basket"]));
        play.Tap("bread_basket");
        SnapEach("restaurant", "tut_breadBurn_new");
        // A new level is needed here, because the tea prompts only come up when the first guest
        // orders tea.
        Open(1, game => game.Restaurant.IsTutorialPending = true, seed: 2);
        SnapEach("restaurant", "tut_teaTap", "tut_cooking", "tut_serveTea");
        play.Tap("pause_btn");
        play.Wait(1);
        studio.Snap(play.Game, "tutorial-restaurant-paused");

        Open(3, game => game.Flags.isWelcomeTutCome = true);
        SnapEach("restaurant", "TutFirstTymCome");

        foreach (ItemPanel panel in ItemPanel.All)
        {
            // Only panels with a gate are pictured, each at the level its gate names.
            if (panel.Gate is not { } gate) continue;
            Open(gate.Level);
            SnapEach("item", panel.Name);
        }

        Open(8);
        new Pupil(play).Follow();
        play.Wait(0.3f);
        studio.Snap(play.Game, "tutorial-item-shine");
        // The same level plays on after the shine's picture, with a raised limit because the
        // pudding prompt can take long to come.
        play.WaitFor("tut_pudding", limit: 240);
        SnapEach("item", "tut_pudding");

        // The two lessons that depend on the first order pass a seed of their own, which takes the
        // place of the studio's; the others leave it null.
        void Open(int level, Action<Game>? prepare = null, int? seed = null) =>
            play = Playthrough.AtRestaurantLevelStart(level, prepare, seed ?? studio.Seed);

        void SnapEach(string subject, params string[] prompts)
        {
            foreach (string prompt in prompts)
            {
                new Pupil(play).FollowUntil(prompt);
                play.Wait(0.85f);
                // "tut_breadBurn_new" becomes "tut-bread-burn-new" and then "bread-burn-new". The
                // subject keeps names apart where both tutorials have the same prompt, as with
                // "tut_cooking".
                studio.Snap(play.Game, $"tutorial-{subject}-{ShotName.Of(prompt).Replace("tut-", "")}");
            }
        }
    }
}
