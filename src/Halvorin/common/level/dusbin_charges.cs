namespace Halvorin.Common;

/// <summary>
/// Charges the fee for what was thrown away, after showing it. A level that can't afford a fee, on top of the fees still
/// on show, is spared it.
/// </summary>
/// <param name="charge">The fee label.</param>
public sealed class dusbin_charges(LevelState level, SceneObject charge) : Behaviour
{
    public const float ShowSeconds = 0.6f;

    /// <summary>The fees that are being shown and have not been taken yet.</summary>
    int owed;

    protected internal override void Update()
    {
        if (!manager.isDustbinAnim) return;
        manager.isDustbinAnim = false;
        StartRoutine(charge_anim(manager.DustbinFee));
    }

    protected override void OnDisable() => Take(owed);

    IEnumerable<Wait> charge_anim(int fee)
    {
        yield return Wait.Frame;
        if (level.currentCashAmount - owed < fee) yield break;

        owed += fee;
        charge.Label.Show(fee);
        charge.Replay();
        yield return Wait.Seconds(ShowSeconds);
        Take(fee);
        if (owed == 0) charge.Hide();
    }

    void Take(int fee)
    {
        owed -= fee;
        manager.totalCash -= fee;
        level.currentCashAmount -= fee;
    }
}
