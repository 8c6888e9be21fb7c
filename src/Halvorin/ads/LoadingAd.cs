namespace Halvorin.Ads;

/// <summary>
/// A bar that closes its own prompt when it runs full, in case no network ever answers. It runs in a pause too.
/// </summary>
public sealed class LoadingAd(SceneObject loading, Label PERCENTAGE) : Component
{
    const int Length = 15 * Stage.StepsPerSecond;

    int elapsed;

    protected override void OnEnable() => Show(elapsed = 0);

    protected internal override void Update()
    {
        if (elapsed >= Length) Object.Hide();
        else Show(++elapsed);
    }

    void Show(int steps)
    {
        loading.Fill = (float)steps / Length;
        PERCENTAGE.Show(steps * 100 / Length, "0'%'");
    }
}
