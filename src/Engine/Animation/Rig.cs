namespace Tarrowin.Engine;

/// <summary>The joints that an animator's clips have touched. Those that the playing clip leaves out go back to rest.</summary>
internal sealed class Rig
{
    private readonly List<Joint> _joints = [];
    private float _fadeSeconds;
    private float _fadeElapsed;

    public Joint JointOf(Transform piece, Motion motion)
    {
        var joint = _joints.Find(known => known.Is(piece, motion));
        if (joint is null)
            _joints.Add(joint = new Joint(piece, motion));
        return joint;
    }

    /// <summary>Fades from the pose on show, so that a fade can cut into another without a jump.</summary>
    public void BeginFade(float seconds)
    {
        (_fadeSeconds, _fadeElapsed) = (seconds, 0);
        foreach (var joint in _joints)
            joint.BeginFade();
    }

    public void Add(Clip clip, float normalizedTime, float weight)
    {
        foreach (var track in clip.Tracks)
            track.Apply(this, normalizedTime * clip.Seconds, weight);
    }

    public void Show(float elapsed)
    {
        _fadeElapsed += elapsed;
        float fade = _fadeElapsed < _fadeSeconds ? Ease.InOutSine.Evaluate(_fadeElapsed / _fadeSeconds) : 1;
        foreach (var joint in _joints)
            joint.Show(fade);
    }
}
