/*
 * Walks one playthrough from the first start through the privacy gate, the title menu, its prompts
 * and the daily bonus. Nothing is reopened in between, so each step relies on the screen that the
 * last one left, and the Back calls and long waits clear one prompt before the next.
 */
namespace Halvorin.Playtest.Shots;

/// <summary>The privacy gate, the title menu and the prompts that come up over it.</summary>
sealed class ShellShots : IShotList
{
    public void Take(IStudio studio)
    {
        var play = new Playthrough(studio.Seed);
        Snap(2, "privacy-gate");
        play.Click("accept_btn");
        Snap(1.1f, "title-intro");
        // Counts on from the intro's picture: 1.1 and 3.9 make five seconds after the accept
        // click.
        Snap(3.9f, "title-menu");

        play.Game.OpenStorePage();
        Snap(0.6f, "title-notice");
        play.Wait(10);

        play.Tap("soundbutton");
        play.Tap("privacy_btn");
        Snap(0.5f, "privacy-page");
        play.Back();
        Snap(1, "title-sound-off");
        play.Back();
        Snap(0.4f, "title-exit");
        play.Tap("_txt_rateus");
        Snap(0.6f, "title-exit-notice");
        play.Wait(6);
        play.Back();

        // The clock moves on a day before the scene reloads, so that the reloaded title offers the
        // bonus.
        play.Outside.Now += TimeSpan.FromDays(1);
        play.Game.ReloadScene();
        Snap(1, "bonus-offered");
        play.Tap("btn3/upper_base");
        Snap(0, "bonus-opening");
        Snap(1.3f, "bonus-opened");
        play.Tap("daily_bonus_claim");
        Snap(0.1f, "bonus-claimed");

        void Snap(float after, string name)
        {
            play.Wait(after);
            studio.Snap(play.Game, name);
        }
    }
}
