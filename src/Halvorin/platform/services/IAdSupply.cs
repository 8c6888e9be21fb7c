namespace Halvorin.Platform;

public enum AdRequest { SetUp, Banner, Interstitial, Video }

/// <summary>Whether a request to an ad network succeeds, and after how many steps the network says so.</summary>
public sealed record AdAnswer(bool Succeeds, int Steps = 6)
{
    public static readonly AdAnswer Filled = new(true), Failed = new(false), Never = new(false, int.MaxValue);
}

/// <summary>Decides how the built-in ad networks answer, so that they can be made as fickle as real ones.</summary>
public interface IAdSupply
{
    AdAnswer Answer(int network, AdRequest request);
}
