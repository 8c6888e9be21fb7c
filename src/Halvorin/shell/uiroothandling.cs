using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Shell;

/// <summary>Closes the privacy page, on whose root it sits.</summary>
/// <param name="Canvas">The root of the title menu.</param>
public sealed class uiroothandling(SceneObject Canvas) : Behaviour
{
    public void OnBackClick()
    {
        Game.Ads.UnHide_Ads();
        Object.Hide();
        Canvas.Show();
    }
}
