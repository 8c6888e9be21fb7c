/*
 * Supplies the main restaurant's menu, prices, bonus and voice lines to the shared Diner and
 * CustomerOrder classes, which hold the common behaviour.
 */
using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>A customer of the main restaurant.</summary>
public sealed class customers(Seat seat, Voice voice) : Diner(seat, voice)
{
    protected override LevelState Level => Game.Restaurant;

    protected override int Bonus => 17;

    protected override int PriceOf(SceneObject orderItem) => Prices.InRestaurant(orderItem.Name);

    protected override void OnOrdered()
    {
        if (Voice == Voice.Girl) Sound.Playwoman_voice();
        else Sound.Playman_voice();
    }

    protected override void OnWaitOver()
    {
        // Voices not matched stay silent. A baby boy grumbles from 1 to 19 and has his serving
        // sound above 60, so 0 and 20 to 60 give nothing, while a girl still grumbles at 0 and at
        // 20.
        switch (Voice, currentTym)
        {
            case (Voice.Girl, <= 20) or (Voice.Boy, <= 70) or (Voice.BabyBoy, > 0 and < 20): Grumble(); break;
            case (Voice.BabyBoy, > 60): Sound.PlayBoyBabyServe(); break;
        }
    }
}

/// <summary>A main-restaurant order; pudding is asked for once the deck has run out.</summary>
public sealed class customerOrder2(OrderDecks decks) : CustomerOrder(decks, fallbackKind: 4)
{
    protected override IReadOnlyList<MenuItem> find_AllItems() => Menu.Restaurant;
}
