namespace Halvorin.Common;

/// <summary>Fits the camera to the logical screen, which has the same shape in any window.</summary>
public sealed class mainCam : Component
{
    const float FittedSize = 2f * Screen.Width / (Screen.Width - Screen.Height) + 0.3f;

    protected internal override void Update() => Stage.Camera.OrthographicSize = FittedSize;
}
