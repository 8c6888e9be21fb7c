using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>A main-restaurant payment, which also earns experience: half the bill at the tap, half again when banked.</summary>
public sealed class onCashClick(Seat seat, tip tipLabel) : Payment(seat, tipLabel)
{
    protected override LevelState Level => Game.Restaurant;

    protected override void OnCollected() => manager.xp_value += Bill / 2;

    protected override void OnBanked()
    {
        manager.xp_value += Bill / 2;
        Game.Restaurant.moveShine = true;
    }

    protected override void OnSettled()
    {
        if (manager.xp_value < manager.XpMax) return;
        manager.xp_value -= manager.XpMax;
        manager.xp_level++;
    }
}
