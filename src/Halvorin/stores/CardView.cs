using Halvorin.Common;

namespace Halvorin.Stores;

/// <summary>Keeps a card showing what the keys say.</summary>
public sealed class CardView(StoreCard card, LadderView? buy, LadderView? upgrade) : Component
{
    static readonly Clip Cheer = new(0.55f, t => new()
    {
        Offset = Ui.Offset(0, -34) * Ease.Arch(Math.Min(1, t * 1.6f)),
        Scale = Vector2.One + new Vector2(-0.16f, 0.2f) * Ease.Wave(t * 1.5f) * (1 - t),
    });

    public StoreCard Card => card;

    /// <summary>What stands in the showcase.</summary>
    public required SceneObject Picture { get; init; }

    /// <summary>One picture for each unit of a counted thing; those not yet owned are shadows.</summary>
    public required IReadOnlyList<SceneObject> Units { get; init; }

    public required SceneObject Blurb { get; init; }

    /// <summary>The rosette of a card that has nothing left to sell.</summary>
    public required SceneObject Stamp { get; init; }

    /// <summary>Covers the card and takes its presses while it is shown.</summary>
    public SceneObject? Lock { get; init; }

    /// <summary>The notice for each step that waits for a level, by that level.</summary>
    public required IReadOnlyDictionary<int, SceneObject> LevelNotices { get; init; }

    public void Render(KeyValueStore keys, int levelsUnlocked)
    {
        chkBuyStatus(keys, levelsUnlocked);
        chkFoodUpgradeStatus(keys, levelsUnlocked);
        Stamp.Active = card.Buy?.Next(keys) is null && card.Upgrade?.Next(keys) is null;
    }

    /// <summary>Answers a purchase from one of the card's ladders.</summary>
    public void Celebrate(Ladder ladder)
    {
        Picture.Animator.Play(Cheer);
        Effects.Play(Object, Effects.Coins((ladder == card.Buy ? buy : upgrade)!.ButtonPlace));
        SceneObject sparkles = Effects.Sparkles(Picture.Position + Ui.Offset(0, -80));
        sparkles.Scale = new(2);
        Effects.Play(Object, sparkles);
    }

    public void HideLevelNotices()
    {
        foreach (SceneObject notice in LevelNotices.Values) notice.Hide();
    }

    /// <summary>The buy row, and the pictures of what is owned.</summary>
    void chkBuyStatus(KeyValueStore keys, int levelsUnlocked)
    {
        buy?.Render(keys, levelsUnlocked);
        int owned = card.Buy is null ? 0 : keys.GetInt(card.Buy.Key);
        for (int i = 0; i < Units.Count; i++) Units[i].Alpha = i < Math.Max(1, owned) ? 1 : 0.3f;
    }

    /// <summary>The upgrade row, of a dish or a machine alike. Over a buy row it takes the blurb's place.</summary>
    void chkFoodUpgradeStatus(KeyValueStore keys, int levelsUnlocked)
    {
        bool isOffered = card.OffersUpgrade(keys);
        upgrade?.Render(keys, levelsUnlocked);
        upgrade?.Object.Active = isOffered;
        Blurb.Active = buy is null || !isOffered;
    }
}
