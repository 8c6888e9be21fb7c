namespace Halvorin.Common;

/// <summary>The saved locks and stars of one run of levels, numbered from 1. A missing entry is locked and starless.</summary>
public sealed class Progress(KeyValueStore keys, int levels, string unlockKey, string starKey)
{
    public int Levels => levels;

    public int UnlockedCount => ReadUnlocks().Count(open => open);

    public int TotalStars => ReadStars().Sum();

    public bool IsUnlocked(int level) => ReadUnlocks().ElementAtOrDefault(level - 1);

    public int Stars(int level) => ReadStars().ElementAtOrDefault(level - 1);

    public void WriteDefaults()
    {
        if (!keys.HasKey(unlockKey)) keys.SetBoolArray(unlockKey, ReadUnlocks());
        if (!keys.HasKey(starKey)) keys.SetIntArray(starKey, ReadStars());
    }

    /// <summary>Opens the next level, and keeps the stars if they are the level's best.</summary>
    public void RecordWin(int level, int stars)
    {
        bool[] unlocks = ReadUnlocks();
        if (level < levels) unlocks[level] = true;
        keys.SetBoolArray(unlockKey, unlocks);

        int[] best = ReadStars();
        best[level - 1] = Math.Max(best[level - 1], stars);
        keys.SetIntArray(starKey, best);
    }

    bool[] ReadUnlocks()
    {
        bool[] unlocks = keys.GetBoolArray(unlockKey);
        Array.Resize(ref unlocks, levels);
        unlocks[0] = true;
        return unlocks;
    }

    int[] ReadStars()
    {
        int[] stars = keys.GetIntArray(starKey);
        Array.Resize(ref stars, levels);
        return stars;
    }
}
