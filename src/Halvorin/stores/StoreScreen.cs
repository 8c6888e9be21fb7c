using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Stores;

/// <summary>The fixed objects of a store.</summary>
/// <param name="extra">Everything on show; it carries the fade.</param>
/// <param name="sryPrompt">The short-of-cash prompt.</param>
/// <param name="Shortfall">The prompt's figure: how much is missing.</param>
/// <param name="prompt_indication">The hint's words.</param>
/// <param name="prompt_indication2">The hint's pointing hand.</param>
public sealed record StoreParts(
    SceneObject extra, StoreTab Food, StoreTab Machines, SceneObject cash_lbl, SceneObject sryPrompt, Label Shortfall,
    SceneObject prompt_indication, Label HintText, SceneObject prompt_indication2);

/// <summary>What both stores do, as a scene or a panel: tabs, hint, paying and leaving. Each showing opens it.</summary>
public abstract class StoreScreen(Catalogue catalogue) : Behaviour
{
    const float BackdropDelay = 0.1f, HintDelay = 0.5f, ClosingSeconds = 0.3f;

    Gate? hinted;
    bool isLeaving;

    public Catalogue Catalogue => catalogue;

    public abstract StoreParts Parts { get; }

    /// <summary>The half of the game that the store serves.</summary>
    protected abstract LevelState Level { get; }

    /// <summary>How many of its levels were unlocked when the store opened.</summary>
    protected int countMode1_levelUnlock { get; private set; }

    /// <summary>Whether a hint keeps its card in view until it is answered.</summary>
    protected abstract bool HintHoldsList { get; }

    /// <summary>How long the hint takes to go after a purchase.</summary>
    protected abstract float HintExitSeconds { get; }

    IEnumerable<CardView> Views => Parts.Food.Cards.Concat(Parts.Machines.Cards);

    public void food_btn() => Select(Parts.Food);
    public void machine_btn() => Select(Parts.Machines);
    public void food_next_btn() => Parts.Food.PageOn();
    public void food_back_btn() => Parts.Food.PageBack();
    public void machine_next_btn() => Parts.Machines.PageOn();
    public void machine_back_btn() => Parts.Machines.PageBack();

    /// <summary>Closes the short-of-cash prompt, and the hint with it.</summary>
    public void sry_noBtn()
    {
        Parts.sryPrompt.Hide();
        DropHint();
    }

    public abstract void backBtn();

    public virtual void OnBackKey() => backBtn();

    /// <summary>The text of a ladder's row while its key holds this value.</summary>
    public virtual string Describe(Ladder ladder, int value)
    {
        Step? next = ladder.StepFrom(value);
        string figures = next is null ? ladder.Figure(value) : $"{ladder.Figure(value)} to {ladder.Figure(next.To)}";
        return ladder.Kind switch
        {
            LadderKind.Once => next is null ? "In your kitchen" : "Yours to keep",
            LadderKind.Stock => value == 0 ? $"Comes with {Ladder.Batch} servings" : $"Refill {Ladder.Batch} servings",
            LadderKind.Quantity => $"Quantity {figures}",
            LadderKind.Portions => $"Portion at once {figures}",
            LadderKind.Time => $"Preparation time {figures}",
            _ => $"Selling price {figures}",
        };
    }

    protected virtual string? HintFor(Gate gate) => gate.StoreHint;

    /// <summary>The store's own share of each opening, before the cards are drawn.</summary>
    protected abstract void Open();

    /// <summary>Goes wherever the store leads, once it has faded.</summary>
    protected abstract void Close();

    protected override void OnEnable()
    {
        isLeaving = false;
        countMode1_levelUnlock = Level.Progress.UnlockedCount;
        Open();
        Game.Ads.Hide_Ads();
        sry_noBtn();
        if (Level.UnmetGate(Level.currentLevel) is { } gate) PointAt(gate);
        initialValues_food();
        initial_machine_values();

        var fade = Parts.extra.Get<Fade>();
        fade.ResetToBeginning();
        fade.PlayForward();
        StartRoutine(false_enter());
    }

    protected internal override void Update()
    {
        if (Parts.Food.IsOpen) initialValues_food();
        else initial_machine_values();
    }

    /// <summary>Sells the next step of a ladder, or says why not.</summary>
    protected void Sell(Ladder? ladder)
    {
        if (isLeaving || ladder?.Next(Keys) is not { } step) return;

        CardView? card = Views.FirstOrDefault(view => view.Card.Ladders.Contains(ladder));
        if (countMode1_levelUnlock < step.NeedsLevels) Refuse(card?.LevelNotices[step.NeedsLevels]);
        else if (manager.totalCash < step.Price)
        {
            Parts.Shortfall.Show(step.Price - manager.totalCash);
            Refuse(Parts.sryPrompt);
        }
        else
        {
            manager.totalCash -= step.Price;
            ladder.Climb(step, Keys);
            Sound.PlayStoreItemBuy();
            Parts.cash_lbl.Animator.Play(Clips.Squash);
            card?.Celebrate(ladder);
            if (hinted is not null && (step.EndsHint || hinted.IsMet(Keys))) StartRoutine(prompt_indication_exit());
        }
    }

    protected CardView ViewOf(StoreCard card) => Views.First(view => view.Card == card);

    /// <summary>Begins to leave; pressing again changes nothing.</summary>
    protected void Leave()
    {
        if (isLeaving) return;
        isLeaving = true;
        StartRoutine(scale_inOut());
    }

    /// <summary>Hides the panel and hands back to what lies behind it, whose kitchen then takes up what was bought.</summary>
    protected void ClosePanel(int timeScale)
    {
        Level.isStoreOpenInGamePlay = false;
        Level.StoreClosings++;
        Stage.TimeScale = timeScale;
        Object.Hide();
    }

    void initialValues_food() => Parts.Food.Render(Keys, countMode1_levelUnlock);

    void initial_machine_values() => Parts.Machines.Render(Keys, countMode1_levelUnlock);

    void Select(StoreTab tab) => (Parts.Food.IsOpen, Parts.Machines.IsOpen) = (tab == Parts.Food, tab == Parts.Machines);

    void Refuse(SceneObject? prompt)
    {
        Sound.PlaypromptCome();
        prompt?.Show();
    }

    /// <summary>Brings a gate's card into view. The hint hangs on the card, so that it moves with the list.</summary>
    void PointAt(Gate gate)
    {
        hinted = gate;
        CardView card = ViewOf(catalogue.CardFor(gate));
        StoreTab tab = Parts.Food.Cards.Contains(card) ? Parts.Food : Parts.Machines;
        Select(tab);
        tab.JumpTo(card);
        tab.CanScroll = !HintHoldsList;
        card.Object.Add(Parts.prompt_indication);
        card.Object.Add(Parts.prompt_indication2);
        StartRoutine(prompt_indication_enter(gate));
    }

    void DropHint()
    {
        hinted = null;
        StopRoutine(nameof(prompt_indication_enter));
        Parts.prompt_indication.Active = Parts.prompt_indication2.Active = false;
        Parts.Food.CanScroll = Parts.Machines.CanScroll = true;
    }

    /// <summary>The goods begin to fade in a moment ahead of the wall behind them.</summary>
    IEnumerable<Wait> false_enter()
    {
        Parts.extra.ShowsSprite = false;
        yield return Wait.RealSeconds(BackdropDelay);
        Parts.extra.ShowsSprite = true;
    }

    IEnumerable<Wait> prompt_indication_enter(Gate gate)
    {
        yield return Wait.RealSeconds(HintDelay);
        Parts.HintText.Text = HintFor(gate) ?? "";
        Parts.prompt_indication.Active = Parts.prompt_indication2.Active = true;
    }

    IEnumerable<Wait> prompt_indication_exit()
    {
        StopRoutine(nameof(prompt_indication_enter));
        Parts.prompt_indication.Animator.SetBool("exit", true);
        Parts.prompt_indication2.Animator.SetBool("exit", true);
        yield return Wait.RealSeconds(HintExitSeconds);
        DropHint();
    }

    IEnumerable<Wait> scale_inOut()
    {
        Parts.extra.Get<Fade>().PlayReverse();
        yield return Wait.RealSeconds(ClosingSeconds);
        Close();
    }
}
