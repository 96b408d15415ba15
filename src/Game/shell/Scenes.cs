namespace SleepyHouse.Shell;

/// <summary>The game's scenes. A scene's name is its value's name.</summary>
public enum Scenes
{
    None,
    ZodereRoom,
    MobuRoom,
    MobuAlbom,
    ZizeRoom,
    papaLeoRoom,
    papaLeoMiniGame,
    mamaDgosiRoom,
    dedushkaRoom,
    dedushkaSkyGame,
    dedushkaPaintGame,
    babushkaRoom,
    LouiRoom,
    LouiMiniGame,
    MeriRoom,
    UncleRoom,
    UncleMiniGame,
    MainMenu,
    TAVI_Splash,
    Push,
    Sample,
    RateMeScene,
    HomeADSBox,
}
