/*
 * Looks up each sound effect by its resource name whenever its property is read; no clip is kept
 * here, so each read goes through Resources.Sound again. A property can yield null, which
 * AudioManager.Play takes as nothing to play.
 */
namespace Game;

/// <summary>The sound effects, by what they are for.</summary>
public static class Sounds
{
    public static AudioClip? Tap => Load("tap");
    public static AudioClip? Tab => Load("tab");
    public static AudioClip? Attract => Load("attract");
    public static AudioClip? Particles => Load("particles");
    public static AudioClip? Buy => Load("buy");
    public static AudioClip? TakeCard => Load("take-card");
    public static AudioClip? DropCard => Load("drop-card");
    public static AudioClip? FlipDeck => Load("flip-deck");
    public static AudioClip? FlipCard => Load("flip-card");
    public static AudioClip? LevelCleared => Load("level-cleared");
    public static AudioClip? Rewards => Load("rewards");
    public static AudioClip? GameOver => Load("game-over");
    public static AudioClip? Heartbeat => Load("heartbeat");
    public static AudioClip? CategoryComplete => Load("category-complete");
    public static AudioClip? Streak => Load("streak");
    public static AudioClip? Reveal => Load("reveal");
    public static AudioClip? Unlock => Load("unlock");

    /// <summary>Starts decoding them all, so that none is late the first time it plays.</summary>
    public static void Preload()
    {
        foreach (var name in Resources.List(nameof(Sounds)))
            Resources.Sound(name);
    }

    /// <summary>
    /// The class name doubles as the folder: Load("tap") asks for "Sounds/tap". Renaming the class
    /// would change these paths and the folder that Preload lists.
    /// </summary>
    static AudioClip? Load(string name) => Resources.Sound($"{nameof(Sounds)}/{name}");
}
