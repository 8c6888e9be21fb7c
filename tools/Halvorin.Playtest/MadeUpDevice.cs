/*
 * Answers with the same device details on every run, and can throw when the model is read, to try
 * the game without one.
 */
namespace Halvorin.Playtest;

/// <param name="hidesModel">Reading the model fails.</param>
public sealed class MadeUpDevice(bool hidesModel = false) : IDeviceDetails
{
    public string VersionName => "1.2.3";
    public string Language => "English";
    public string OsVersion => "Ship OS 4";
    public string Model => hidesModel ? throw new InvalidOperationException("The model is unknown.") : "Deck & Co";
    public string DeviceId => "0123abcd";
    public string ProductName => "Halvorin";
}
