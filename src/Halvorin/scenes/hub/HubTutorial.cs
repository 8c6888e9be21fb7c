using Halvorin.Common;
using Halvorin.Restaurant;

namespace Halvorin.Scenes;

/// <summary>The chef's welcome, and the spotlights that lead to the restaurant's door and to its first level.</summary>
static class HubTutorial
{
    /// <summary>
    /// The promenade's signs leave the chef two narrow places: between the restaurant and the bar, with his words in the sky
    /// above the bar, and at the left edge by the grill, with his words beside him.
    /// </summary>
    public static void AddToHomePage(SceneObject page, home hub)
    {
        SceneObject welcome = Coach.RisingChef(752, 1.35f, lower: 24, presentsRight: true);
        welcome.Add(Coach.Speech(
            "Welcome aboard! I am the ship's chef, and I could use a hand in the main restaurant.",
            Ui.Offset(228, -546), 540, 170,
            Kit.Button("enter_btn", "Let's go!", null, Tone.Green, default, hub.home_pgTut_enterBtn)).TailDown(-220));

        SceneObject speech = Coach.Speech("Click the restaurant to go in.", Ui.Offset(296, -82), 220, 140);
        SceneObject chef = Coach.RisingChef(48).Holding(speech, () => hub.Lesson >= HubLesson.Speech);
        SceneObject pointer = new SceneObject("home_tut") { Order = Layer.Tutorial }
            .Holding(Coach.Spotlight("black_hole", Promenade.RestaurantPlace, 440, 560), () => hub.Lesson < HubLesson.Entering)
            .Holding(chef, () => hub.Lesson >= HubLesson.Chef)
            .Holding(Kit.Hand(Promenade.RestaurantPlace + Ui.Offset(60, 200)), () => hub.Lesson == HubLesson.Speech);

        SceneObject shade = Kit.Blocker("tut_black_bg");
        shade.Order = Layer.Tutorial;
        page.Holding(shade, IsWelcoming)
            .Holding(new("home1_tut") { Order = Layer.Tutorial, Children = [welcome] }, IsWelcoming)
            .Holding(pointer, () => hub.IsTutorialActive && !IsWelcoming());

        bool IsWelcoming() => hub.IsTutorialActive && hub.Lesson == HubLesson.Welcome;
    }

    /// <summary>
    /// Also holds the list still until the tutorial is over. The chef stands a little low, so that his hat stays under the
    /// cards' captions, and his words lie on the carpet between him and the pointing hand.
    /// </summary>
    public static void AddToList(SceneObject window, home hub)
    {
        SceneObject chef = Coach.RisingChef(1050, lower: 44);
        chef.Add(Coach.Speech("Our first guests are waiting. Click level 1!", Ui.Offset(-410, -168), 400, 120));

        Vector2 card = LevelListPanel.FirstCard;
        SceneObject shade = Coach.Spotlight("tut_black_bg", card + Ui.Offset(0, 14), 340, 430);
        shade.Order = Layer.Tutorial;
        SceneObject hand = Kit.Hand(card + Ui.Offset(56, 160));
        SceneObject pointer = new("level_scr_enterTut") { Order = Layer.Tutorial, Children = [chef, hand] };

        var scroll = window["Scroll View"].Get<ScrollView>();
        SceneObject bar = window["Scroll Bar"];
        window.Holding(shade, () => hub.IsTutorialActive)
            .Holding(pointer, () => hub.IsTutorialActive && hub.Lesson == HubLesson.FirstLevel)
            .With(new EveryFrame(_ => bar.Active = scroll.CanDrag = !hub.IsTutorialActive));
    }
}
