using Halvorin.Stores;

namespace Halvorin.Playtest.Players;

/// <summary>Shops in whichever store is open, by pointer alone and at a person's pace.</summary>
public sealed class Shopper(Playthrough play)
{
    const string Store = "Panel_store";

    /// <summary>More pages than any tab has.</summary>
    const int MostPages = 20;

    Catalogue Catalogue => play[Store].Get<StoreScreen>().Catalogue;

    /// <summary>Buys what a gate asks for. False when the store refuses.</summary>
    public bool BuyFor(Gate gate) => Buy(Catalogue.CardFor(gate).Buy!);

    /// <summary>Buys a ladder's next step. False when it is not on offer, or is refused; a prompt is closed again.</summary>
    public bool Buy(Ladder ladder)
    {
        if (Find(ladder) is not { IsShown: true } button || !play.CanPress(button)) return false;

        int cash = play.Game.manager.totalCash;
        play.Tap(button);
        if ((play.Game.Find("sry_panel/panel/ok_btn") ?? play.Game.Find("notice/cross")) is { } close) play.Tap(close);
        return play.Game.manager.totalCash < cash;
    }

    /// <summary>Brings a ladder's card to the middle of the screen, and returns the ladder's button, shown or not.</summary>
    public SceneObject Find(Ladder ladder) =>
        Browse(Catalogue.CardOf(ladder))[ladder.IsUpgrade ? "upgrade_data/upgrade_btn" : "buy_data/buy_btn"];

    /// <summary>Opens a card's tab and pages to it. A hint that holds the list elsewhere has to be answered first.</summary>
    public SceneObject Browse(StoreCard wanted)
    {
        if (!play.Sees(wanted.Name)) play.Tap($"{Store}/extra/{(Catalogue.Food.Contains(wanted) ? "food_btn" : "Machine_btn")}");

        SceneObject card = play[wanted.Name];
        StoreTab tab = card.Above<StoreTab>()!;
        for (int turned = 0; MathF.Abs(card.WorldPosition.X) > Catalogue.PageWidth / 2; turned++)
        {
            if (turned == MostPages) throw new InvalidOperationException($"Paging does not lead to {wanted.Name}.");
            play.Tap(card.WorldPosition.X > 0 ? tab.NextArrow : tab.BackArrow);
        }
        return card;
    }

    /// <summary>Presses the back button and waits until the store is gone.</summary>
    public void Leave()
    {
        play.Tap($"{Store}/extra/backBtn");
        play.WaitUntil(() => !play.Sees(Store), limit: 2);
    }
}
