using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>The prompts of the main restaurant that hold the level up.</summary>
public enum RestaurantPrompt { None, WelcomeBack, WelcomeBackLeaving, Enter1, Enter2, BreadBurn, Item }

/// <summary>The fixed things that the main restaurant's tutorial points at, and what it asks of the kitchen.</summary>
/// <param name="HasPlateRoom">A tap on the plate stack would set out a plate.</param>
/// <param name="IsTeaPlaceFree">A tap on the tea place would put a cup under the machine.</param>
public sealed record RestaurantProps(
    SceneObject Basket, SceneObject Toaster, SceneObject PlateStack, SceneObject TeaPlace, SceneObject Jars,
    Func<bool> HasPlateRoom, Func<bool> IsTeaPlaceFree);

/// <summary>
/// All that the chef has to say in the main restaurant: the first level's lessons, the welcome after a day away, and the
/// panel of a new item. This file has the prompts; the hints, which leave the player free, are in the other.
/// </summary>
/// <param name="newItem">The panel that this level opens with.</param>
public sealed partial class RestaurantTutorial(RestaurantState level, RestaurantProps props, ItemPanel? newItem)
    : LevelTutorial(level)
{
    bool isFirstPlay, hasExplainedBurning;

    public RestaurantPrompt Prompt { get; private set; }

    /// <summary>For a second after its button, in which the level already runs.</summary>
    public bool IsItemPanelClosing { get; private set; }

    /// <summary>The new item's station lights up as its panel closes.</summary>
    public bool IsShining { get; private set; }

    public override bool IsStrict => Prompt != RestaurantPrompt.None;

    public void tut_mode_enter1_btn()
    {
        if (Close(RestaurantPrompt.Enter1)) Prompt = RestaurantPrompt.Enter2;
    }

    public void tut_mode_enter2_btn()
    {
        if (!Close(RestaurantPrompt.Enter2)) return;
        IsFrozen = false;
        StartRoutine(GiveHints());
    }

    public void bread_burn_tut_btn() => Close(RestaurantPrompt.BreadBurn);

    /// <summary>The button of every item's panel.</summary>
    public void item_tut_btn(ItemPanel panel)
    {
        if (Close(RestaurantPrompt.Item)) StartRoutine(item_tut_anim(panel));
    }

    public void mode2_start_tut_btn() => item_tut_btn(ItemPanel.Mode2Start);

    protected internal override void Start()
    {
        isFirstPlay = level.IsTutorialPending && level.currentLevel == 1;
        if (isFirstPlay)
        {
            // Nobody here orders a topping, and in the tutorial a plate can't be thrown away.
            props.Jars.SetTouchable(false);
            IsFrozen = true;
            Open(RestaurantPrompt.Enter1);
        }
        else if (Game.Flags.isWelcomeTutCome && !level.IsTutorialPending) StartRoutine(welcomePromptCome_anim());
        else IntroduceItem();
    }

    protected internal override void Update() =>
        level.IsHeldForLesson = IsTeaching || Prompt == RestaurantPrompt.BreadBurn;

    protected override void Hear(Cue cue, SceneObject about)
    {
        Observe(cue, about);
        if (cue != Cue.FoodBurnt || !isFirstPlay || hasExplainedBurning) return;
        hasExplainedBurning = true;
        StartRoutine(Stage.AfterDrop(() =>
        {
            Open(RestaurantPrompt.BreadBurn);
            StartRoutine(pause_game_intut());
        }));
    }

    void Open(RestaurantPrompt prompt)
    {
        Prompt = prompt;
        Sound.PlaypromptCome();
    }

    /// <summary>Tells whether that prompt was up; one that is fading out may still be pressed.</summary>
    bool Close(RestaurantPrompt prompt)
    {
        if (Prompt != prompt) return false;
        Prompt = RestaurantPrompt.None;
        Sound.Play_btnSound();
        RestartTime();
        return true;
    }

    void IntroduceItem()
    {
        if (newItem is null) return;
        Open(RestaurantPrompt.Item);
        StartRoutine(pause_game_intut());
    }

    IEnumerable<Wait> welcomePromptCome_anim()
    {
        (Game.Flags.isWelcomeTutCome, IsFrozen) = (false, true);
        Open(RestaurantPrompt.WelcomeBack);
        yield return Wait.Seconds(2);
        Prompt = RestaurantPrompt.WelcomeBackLeaving;
        yield return Wait.Seconds(0.4f);
        (Prompt, IsFrozen) = (RestaurantPrompt.None, false);
        IntroduceItem();
    }

    IEnumerable<Wait> item_tut_anim(ItemPanel panel)
    {
        if (panel.Key is { } key) Keys.SetBool(key, false);
        awaitsPuddingOrder = panel.Gate?.Key == RestaurantKey.Candies[0].Bought;
        IsItemPanelClosing = true;
        yield return Wait.Seconds(0.3f);
        IsShining = true;
        yield return Wait.Seconds(0.7f);
        IsShining = IsItemPanelClosing = false;
    }
}
