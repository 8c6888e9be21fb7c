using Halvorin.Common;

namespace Halvorin.Shell;

/// <summary>The privacy gate: its panel keeps a new player in the first scene until the policy is accepted.</summary>
public sealed class Engineprivacypolicy : Behaviour
{
    public void AcceptPolicy()
    {
        Keys.SetInt(Key.PrivacyPolicy, 1);
        Stage.LoadScene(SceneName.MainMenu);
    }

    protected internal override void Start()
    {
        if (Keys.HasKey(Key.PrivacyPolicy)) Object.Hide();
    }
}
