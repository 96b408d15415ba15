namespace TAVI;

/// <summary>The game's sound groups; each value is an index into the settings' audio groups.</summary>
public enum StreamGroup
{
    FX = AudioGroupSettings.FX,
    VOICE = AudioGroupSettings.VOICE,
    MUSIC = AudioGroupSettings.MUSIC,
}
