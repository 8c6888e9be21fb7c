/*
 * Builds the guided first level of the venues, from the welcome to the last guest. Furnish gathers
 * the objects to point at through Props, creates a VenueTutorial, gives it to the venue switch as
 * its guide, and then hangs one prompt on the panel for each lesson. A prompt is up while the
 * tutorial's Lesson matches its own, and its button, if it has one, calls back into the tutorial.
 */
using Halvorin.Common;
using Halvorin.VenueLevel;
using static Halvorin.Scenes.TutorialParts;

namespace Halvorin.Scenes;

/// <summary>The prompts of the venue tutorial.</summary>
static class VenueTutorialPanel
{
    /// <summary>Over the rooms, but under the level's figures and the chef's words.</summary>
    const int BeneathTheFigures = Layer.Hud - 1;

    /// <summary>
    /// The buttons object must carry the VenueSwitch, and the rooms must be built already, since
    /// Props searches them at once.
    /// </summary>
    public static void Furnish(SceneObject panel, VenueState level, IReadOnlyList<SceneObject> rooms, SceneObject buttons)
    {
        // Without a pending tutorial the panel stays empty and the switch is given no guide.
        if (!level.IsTutorialPending) return;

        var tutorial = new VenueTutorial(level, Props(rooms, buttons));
        buttons.Get<VenueSwitch>().Guide = tutorial;
        // The surroundings dim whenever the tutorial is strict, which is also when the fence
        // blocks other presses.
        panel.Run(tutorial, dims: () => tutorial.IsStrict)
            .Holding(Shade(), () => tutorial.Lesson == VenueLesson.Welcome)
            .Holding(CornerChef(), HasChefInCorner);

        Add(VenueLesson.Welcome, Address("tut_welcome",
            "Welcome aboard, chef! Let's feed our first guest.", Okay("Let's go!", tutorial.welcome_tut_false)));
        Add(VenueLesson.FirstCustomer, Hint("tut_firstCustomer",
            "The bubble shows what a guest wants: one octopus!", Okay("Got it!", tutorial.tut_firstCust_false)));
        Ask(VenueLesson.PlateTap, "tut_platetap", "First, click the stack to lay out a plate.");
        Ask(VenueLesson.OctopusTap, "tut_octopusTap", "Now click the octopus to pop it in the pan.");
        Add(VenueLesson.Cooking, Hint("tut_cooking", "Hear it sizzle! It's done when the dial is full."));
        Ask(VenueLesson.OctopusReady, "tut_octopusReady", "It's ready! Click it to put it on the plate.");
        Ask(VenueLesson.ItemReady, "tut_itemReady", "Lovely! Drag the plate to your guest.");
        Ask(VenueLesson.CollectMoney, "tut_collectMoney", "A happy guest! Click the coins to collect them.");
        Ask(VenueLesson.CasinoEnter, "tut_casinoEnter", "Someone is waiting in the casino. Click to go there!");
        Add(VenueLesson.CasinoWelcome,
            Hint("tut_casinoWelcome", "This is the casino. No cooking here!", Okay("OK", tutorial.welcome_tutcasino_false)));
        // Spelled out instead of using Ask, because this hint must also go while the player
        // carries the chips, and Ask tests the lesson alone.
        panel.Holding(Hint("tut_casinoCustomer", "Drag the red chips to your guest.").With(new OnTutEnable()),
            () => tutorial is { Lesson: VenueLesson.CasinoCustomer, IsCarrying: false });
        Ask(VenueLesson.PoolEnter, "tut_PoolEnter", "One more stop. Click to visit the pool deck!");

        SceneObject praise = Hint("tut_Greattext", "Great work! Now you know all three venues.");
        // The confetti gets a lower order of its own so that it falls behind the figures and the
        // chef's words.
        praise.Add(Effects.Confetti(Ui.At(440, 260))).Order = BeneathTheFigures;
        Add(VenueLesson.Great, praise);
        Add(VenueLesson.Final,
            Hint("tut_FinalTut", "Serve them all before the clock runs out!", Okay("Ready!", tutorial.false_finaltut)));
        // Lessons may be added in any order, since each prompt compares only its own value.
        Ask(VenueLesson.PoolCustomer, "tut_poolCustomer", "Last guest! Drag the flowers over to finish.");
        Add(VenueLesson.SavingPan, Hint("tut_savingPanTap", "Food keeps on a warming spot.", Okay("OK", tutorial.hide_tut)));

        void Add(VenueLesson lesson, SceneObject prompt) => panel.Holding(prompt, () => tutorial.Lesson == lesson);

        // What the player is to do is said in red.
        void Ask(VenueLesson lesson, string name, string text) => Add(lesson, Hint(name, text).With(new OnTutEnable()));

        // He stays through the short silences, from the first order on.
        bool HasChefInCorner() => tutorial.Lesson > VenueLesson.Welcome || tutorial.IsStrict && level.tutoCounter > 0;
    }

    /// <summary>
    /// Kitchen stations come from the zombie restaurant alone, as cooking is taught there. Each
    /// venue also gives its first seat, its worktop and the button that leads to it. Seats[0]
    /// relies on each room having at least one seat.
    /// </summary>
    static VenueProps Props(IReadOnlyList<SceneObject> rooms, SceneObject buttons)
    {
        SceneObject stations = RoomOf(Venue.Zombie)["kitchen/stations"];
        // The paths must match the kitchen's names letter for letter, including "ocotpus_bowl".
        return new(stations["generatePlate1"], stations["ocotpus_bowl"], stations["mainFoodCookingPlace/place1"],
            Enum.GetValues<Venue>().ToDictionary(venue => venue, venue =>
                (Dining.GeneratorIn(RoomOf(venue)).Seats[0], RoomOf(venue)["kitchen/worktop"],
                    buttons[$"level_btn{(int)venue}"])));

        // Exactly one room must bear the venue's root name; Single throws on none or on two.
        SceneObject RoomOf(Venue venue) => rooms.Single(room => room.Name == VenueState.RootName(venue));
    }
}
