namespace TAVI;

/// <summary>How one group of voices behaves.</summary>
/// <param name="isMusicLike">It plays on through scene changes and follows the music volume.</param>
/// <param name="isSoloGroup">A new sound stops the group's other voices.</param>
/// <param name="volume_multiplier">A fixed factor on every voice of the group.</param>
public readonly record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    public static string GetDefaultNameGroup(int index) => index switch
    {
        FX => "FX",
        VOICE => "VOICE",
        MUSIC => "MUSIC",
        _ => FormattableString.Invariant($"Id {index}"),
    };
}
