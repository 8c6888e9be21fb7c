using Halvorin.Common;

namespace Halvorin.Shell;

/// <summary>Leads straight on from the title menu to the venue level screen.</summary>
public sealed class Blank : Behaviour
{
    protected internal override void Start() => Stage.LoadScene(SceneName.VenueLevels);
}
