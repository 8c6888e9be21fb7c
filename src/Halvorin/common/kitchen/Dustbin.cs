namespace Halvorin.Common;

/// <summary>Takes what is thrown away, and posts the fee for it.</summary>
public sealed class Dustbin(Sprite openDustbin, Sprite closeDustbin) : Behaviour
{
    /// <summary>A dustbin whose touch area reaches up far enough for a drop aimed with the pointer.</summary>
    public static SceneObject Build(string sheet, Vector2 at, TouchArea area) => new("dustBin")
    {
        Position = at, Tag = Tags.Dustbin, Sprite = $"{sheet}/dustbin_closed", TouchArea = area,
        Components = [new Dustbin($"{sheet}/dustbin_open", $"{sheet}/dustbin_closed"), new Animator()],
    };

    public void Open() => Object.Sprite = openDustbin;

    public void Close() => Object.Sprite = closeDustbin;

    public void Swallow(int fee)
    {
        Close();
        Object.Get<Animator>().Play(Clips.Squash);
        Sound.swithAudioSources(Sounds.Dustbin);
        if (fee > 0) (manager.DustbinFee, manager.isDustbinAnim) = (fee, true);
    }
}
