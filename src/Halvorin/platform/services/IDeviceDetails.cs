namespace Halvorin.Platform;

/// <summary>What the ad server is told about this installation. Reading any of it may fail.</summary>
public interface IDeviceDetails
{
    string VersionName { get; }

    /// <summary>The system language's English name, in one word.</summary>
    string Language { get; }

    string OsVersion { get; }
    string Model { get; }
    string DeviceId { get; }
    string ProductName { get; }
}
