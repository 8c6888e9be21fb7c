namespace Halvorin.Playtest.Shots;

/// <summary>The privacy gate, the title menu and the prompts that come up over it.</summary>
sealed class ShellShots : IShotList
{
    public void Take(IStudio studio)
    {
        var play = new Playthrough(studio.Seed);
        Snap(2, "privacy_gate");
        play.Click("accept_btn");
        Snap(1.1f, "title_intro");
        Snap(3.9f, "title");

        play.Tap("soundbutton");
        play.Tap("privacy_btn");
        Snap(0.5f, "privacy_page");
        play.Back();
        Snap(1, "title_sound_off");
        play.Back();
        Snap(0.4f, "exit_prompt");
        play.Back();

        play.Outside.Now += TimeSpan.FromDays(1);
        play.Game.ReloadScene();
        Snap(1, "daily_bonus");
        play.Tap("btn3/upper_base");
        Snap(0, "daily_bonus_opening");
        Snap(1.3f, "daily_bonus_opened");
        play.Tap("daily_bonus_claim");
        Snap(0.1f, "daily_bonus_claimed");

        void Snap(float after, string name)
        {
            play.Wait(after);
            studio.Snap(play.Game, name);
        }
    }
}
