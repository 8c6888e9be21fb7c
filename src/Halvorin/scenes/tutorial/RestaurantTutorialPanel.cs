/*
 * Builds the prompts, click hints and new-item panel for a level of the main restaurant. Furnish
 * finds the kitchen objects the tutorial points at, creates one RestaurantTutorial around them,
 * and hangs every piece on the panel together with a condition. Those conditions read the
 * tutorial's state, so nothing here shows or hides a piece directly, and the buttons only call
 * back into the tutorial. First-play prompts are added only while the level's tutorial is pending,
 * and the item panel only when an item is due.
 */
using Halvorin.Common;
using Halvorin.Restaurant;
using Halvorin.RestaurantKitchen;
using static Halvorin.Scenes.TutorialParts;

namespace Halvorin.Scenes;

/// <summary>The prompts and hints of the main restaurant's levels.</summary>
static class RestaurantTutorialPanel
{
    /// <summary>How each panel that comes up presents its item.</summary>
    static readonly Dictionary<string, Novelty> Novelties = new()
    {
        ["tut_butter_new"] = Topping("Butter toast", "butter", "cheese_toping"),
        ["tut_jam_new"] = Topping("Jam toast", "jam", "jam_toping"),
        ["tut_salad_new"] = Topping("Salad toast", "salad", "salad_toping"),
        ["tut_pudding_new"] = Dessert("Pudding", "candy1"),
        ["tut_cake_new"] = Dessert("Cake", "candy2"),
        ["tut_cookie_new"] = Dessert("Cookies", "candy3"),
    };

    /// <param name="Dish">Its name on the menu.</param>
    /// <param name="Station">The path to where it comes from in the kitchen.</param>
    sealed record Novelty(string Title, string Dish, string Station, string Words);

    /// <summary>
    /// The kitchen must be built before this runs, because its objects are looked up by path at
    /// once and handed to the tutorial.
    /// </summary>
    public static void Furnish(SceneObject panel, RestaurantState level, SceneObject kitchen)
    {
        // These names must match those the kitchen gives its objects. The toast line and the tea
        // place are each used several times below.
        SceneObject line = kitchen["toast_line"], teaPlace = kitchen["drinks/teaGenerator/tea_place1"];
        var plates = line["plate_stack"].Get<generate_breadPlates>();
        var tea = teaPlace.Get<coffee_tea_generate>();
        // The last two arguments are functions, so the tutorial reads the plate stack and the tea
        // machine as they are when it asks, not as they were when the level was built.
        var props = new RestaurantProps(line["bread_basket"], line["toasters/toaster1"], line["plate_stack"], teaPlace,
            line["bread_toppings"], () => plates.HasRoom, () => tea.Drink is null);
        // Null when no item is due. The tutorial is told either way, and the check further down
        // then leaves out the item panel.
        ItemPanel? newItem = ItemPanel.DueIn(level);
        var tutorial = new RestaurantTutorial(level, props, newItem);

        // Only the burnt-toast prompt dims the pointer's surroundings. The welcome and entry
        // prompts use the full shade instead, with the chef in the middle, so the corner chef has
        // a condition of his own.
        panel.Run(tutorial, dims: () => tutorial.Prompt == RestaurantPrompt.BreadBurn)
            .Holding(Shade(), () => tutorial.Prompt
                is RestaurantPrompt.WelcomeBack or RestaurantPrompt.Enter1 or RestaurantPrompt.Enter2)
            .Holding(CornerChef(), () => tutorial.IsTeaching || tutorial.Aim.Thing is not null)
            .Holding(Address("TutFirstTymCome", "Welcome back, chef! Your guests have missed you."),
                () => tutorial.Prompt == RestaurantPrompt.WelcomeBack);

        // The welcome-back speech above stays outside this check, so it is available to a level
        // whose tutorial is no longer pending. The coins named in the speech come from the first
        // row of levels.
        if (level.IsTutorialPending) AddFirstPlay(panel, tutorial, RestaurantLevels.Rows[0].Target);
        if (newItem is null) return;
        AddItemPanel(panel, tutorial, newItem, kitchen);
        // Added with whichever item is new, not just pudding; the tutorial's Hint decides whether
        // it shows. Its condition ignores carrying, but the hint box fades by itself while the
        // player carries something.
        panel.Add(new SceneObject("tut_inGame"))
            .Holding(Hint("tut_pudding", "Pudding, please! Drag one over from the bowl."),
                () => tutorial.Hint == RestaurantHint.Pudding);
    }

    /// <summary>
    /// Prompts carry a button that calls the tutorial; hints have none and go when the tutorial
    /// moves on to another hint.
    /// </summary>
    static void AddFirstPlay(SceneObject panel, RestaurantTutorial tutorial, int target)
    {
        Prompt(RestaurantPrompt.Enter1, Address("tut_enter1",
            "This is the main restaurant! Today we serve hot toast and tea.", Okay("Next", tutorial.tut_mode_enter1_btn)));
        Prompt(RestaurantPrompt.Enter2, Address("tut_enter2",
            $"Earn {target} coins before the clock runs out. I'll show you how!",
            Okay("Let's go!", tutorial.tut_mode_enter2_btn)));
        // Built as a corner hint, not a full speech, so that the toaster stays in view while the
        // player is told to click it.
        Prompt(RestaurantPrompt.BreadBurn, Hint("tut_breadBurn_new",
            "Oops! Toast burns if it waits too long. Click the toaster to throw it out.",
            Okay("Got it!", tutorial.bread_burn_tut_btn)));

        // The order of these calls doesn't set the order of the lessons. Each hint waits for its
        // own value of the tutorial's Hint.
        Ask(RestaurantHint.Bread, "tut_breadTap", "Your guest wants toast! Click the bread to drop a slice in the toaster.");
        Ask(RestaurantHint.Plate, "tut_plateTap", "Toast needs a plate. Click the stack to lay one out.");
        Ask(RestaurantHint.Tea, "tut_teaTap", "Your guest wants tea! Click the machine to brew a cup.");
        Ask(RestaurantHint.Wait, "tut_cooking", "Now we wait. It's done when the dial is full.");
        Ask(RestaurantHint.Toaster, "tut_toasterTap", "Toast is up! Click the toaster before it burns.");
        Ask(RestaurantHint.ServeToast, "tut_serveCustomer", "Your toast is ready! Drag it to your guest.");
        Ask(RestaurantHint.ServeTea, "tut_serveTea", "Your tea is ready! Drag it to your guest.");
        Ask(RestaurantHint.Collect, "tut_collectCoin", "Click the coins to make room for the next guest.");

        // The prompt is up exactly while the tutorial's current prompt equals this one, so two
        // different prompts from here can't show together.
        void Prompt(RestaurantPrompt which, SceneObject prompt) => panel.Holding(prompt, () => tutorial.Prompt == which);

        // The hint leaves as soon as the player picks something up. If toast is dropped without
        // being served and the tutorial still asks for ServeToast, the same hint comes back.
        void Ask(RestaurantHint hint, string name, string text) =>
            panel.Holding(Hint(name, text), () => tutorial.Hint == hint && !tutorial.IsCarrying);
    }

    /// <summary>
    /// The panel has three parts with separate lifetimes: a spotlight on the station, the chef with
    /// the exhibited item, and a shine on the station.
    /// </summary>
    static void AddItemPanel(SceneObject panel, RestaurantTutorial tutorial, ItemPanel item, SceneObject kitchen)
    {
        // The item's name must be a key of Novelties, or this throws. A new item panel therefore
        // needs an entry there too.
        Novelty novelty = Novelties[item.Name];
        // World units become pixels, then widget units, so that the spotlight and the shine land
        // on the station. This is worked out once, so they wouldn't follow a station that moved
        // later.
        Vector2 station = kitchen[novelty.Station].WorldPosition * World.PixelsPerUnit / Ui.PixelsPerUnit;
        SceneObject chef = Coach.RisingChef(1110, 1.15f);
        chef.Add(Coach.Speech(novelty.Words, Ui.Offset(-400, -310), 520, 170, Okay("Got it!", Close)));

        SceneObject exhibit = new("item")
        {
            Position = Ui.At(710, 170), Components = [new Animator(Clips.PopIn.After(0.15f))],
            Children =
            [
                Kit.Picture("effects/rays", scale: 0.8f, clip: Clips.Spin(14)).Tinted(Palette.Coin),
                Kit.Picture(Menu.Restaurant.Named(novelty.Dish).Picture, scale: 2.2f, clip: Clips.Breathe(1.8f, 0.04f)),
                Kit.Box("kit/ribbon", Ui.Offset(0, 116), 440, 84,
                    Kit.Heading($"New: {novelty.Title}!", Ui.Offset(0, -5), 24, width: 320)),
            ],
        };
        // Kept apart from the speech because it follows IsShining, and so can show when the speech
        // is no longer open.
        SceneObject shine = Fading("shine",
            Kit.Picture("effects/rays", station, 0.55f, Clips.Spin(4)).Tinted(Palette.Coin.Faded(0.5f)),
            Effects.Sparkles(station));

        // The outer object outlasts the open state while the tutorial reports the panel as
        // closing. Held by IsOpen alone, it would take the speech's fade-out and the shine away
        // with it.
        panel.Holding(new SceneObject(item.Name)
                .Holding(Coach.Spotlight("black_hole_bg", station, 130, 130, blocks: false), IsOpen)
                .Holding(Fading("speech", exhibit, chef).With(new BackKey(Close)), IsOpen)
                .Holding(shine, () => tutorial.IsShining),
            () => IsOpen() || tutorial.IsItemPanelClosing);

        bool IsOpen() => tutorial.Prompt == RestaurantPrompt.Item;

        // Both the button and the back key end here. It hides nothing itself: the panel goes once
        // the tutorial's Prompt is no longer Item.
        void Close() => tutorial.item_tut_btn(item);
    }

    /// <summary>
    /// The jar has a parameter of its own because its name can differ from the topping's: butter
    /// gives the dish "toast_butter" but the station "toast_line/bread_toppings/cheese_toping".
    /// </summary>
    static Novelty Topping(string title, string topping, string jar) => new(title, $"toast_{topping}",
        $"toast_line/bread_toppings/{jar}", $"Put a toast on a plate, then click the {topping} to top it.");

    /// <summary>
    /// One name serves both look-ups: "candy1" is the dish on the menu, and "desserts/candy1_bowl"
    /// is its station.
    /// </summary>
    static Novelty Dessert(string title, string dish) => new(title, dish,
        $"desserts/{dish}_bowl", "No cooking! Just drag one to a guest. The store refills the bowl.");
}
