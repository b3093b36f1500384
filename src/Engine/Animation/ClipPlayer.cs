namespace HiddenHorns.Engine;

/// <summary>Plays clips by name, with no controller and no blending. The first clip is its default.</summary>
public sealed class ClipPlayer(IReadOnlyList<SceneObject> bones, params Clip[] clips) : Poser(bones)
{
    public bool PlaysOnStart { get; set; }

    public Clip DefaultClip => clips[0];

    public Clip? Find(string name) => Array.Find(clips, clip => clip.Name == name);

    /// <summary>Plays a clip, or the default one, from its start; at a negative speed, from its end.</summary>
    public void Play(Clip? clip = null, float speed = 1)
    {
        Speed = speed;
        Begin(clip ?? DefaultClip, 0);
    }

    protected override void OnStart()
    {
        if (PlaysOnStart && Current is null)
            Play();
    }
}
