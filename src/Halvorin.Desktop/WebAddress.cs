namespace Halvorin.Desktop;

static class WebAddress
{
    /// <summary>Only http and https: the system would hand any other scheme to whatever program claims it.</summary>
    public static bool IsValid(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";
}
