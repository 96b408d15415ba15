/*
 * Checks how the settings are read and used: the packaged ones against the defaults, broken ones,
 * and the paths built from them. The broken and path cases pass JSON text to the launch and look
 * at the scene, the errors or the resulting path.
 */
using TAVI;
using Language = TAVI.Languages.Language;

namespace SleepyHouse.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_packaged_settings_turn_texts_on_and_keep_the_default_audio_groups_and_text_path()
    {
        using var run = new TestRun();
        var (packaged, defaults) = (TAVISettings.settings, new TAVISettingsData());

        Assert.Equal(TextFormat.JsonSingleRoot, packaged.locale_text_format);
        Assert.Equal(defaults.audio_groups, packaged.audio_groups);
        Assert.Equal(defaults.localized_text_path, packaged.localized_text_path);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// The rows are a text cut short, a null list, an unknown enum name, an object with just a
    /// prefix, and a bare null. Two of them name "Room", yet the game starts in "MainMenu", so the
    /// scene name is not kept from settings that fail to read.
    /// </summary>
    [Theory]
    [InlineData("{ \"first_scene_name\": ")]
    [InlineData("{ \"first_scene_name\": \"Room\", \"available_languages\": null }")]
    [InlineData("{ \"locale_text_format\": \"Papyrus\" }")]
    [InlineData("{ \"first_scene_name\": \"Room\", \"localized_text_path\": { \"prefix\": \"LanguageText/Text\" } }")]
    [InlineData("null")]
    public void Unreadable_settings_are_logged_and_the_game_starts_on_the_defaults(string settings)
    {
        using var run = FrameworkRun.Start(settings: settings);

        Assert.Equal("MainMenu", SceneDirector.Active.Name);
        Assert.StartsWith("ProjectSettings JsonException", Assert.Single(run.Errors));
    }

    [Fact]
    public void Paths_are_built_from_root_platform_version_and_language()
    {
        const string settings = """
            {
              "global_bundle_storage_path": "https://cdn.invalid/", "custom_global_assets_version": 0,
              "localized_local_storage": ["English"]
            }
            """;
        using var run = FrameworkRun.Launch(configure: host => host.On(DevicePlatform.Android), settings: settings);
        var texts = new PathInfo("https://cdn.invalid/texts/LanguageText/Text", "");
        var sounds = new PathInfo("/sounds", unique: false);

        // English is listed in localized_local_storage, so its paths point to local resources or
        // the asset folder, while Russian keeps the remote root.
        Assert.Equal("LanguageText/Textenglish", texts.PathResource(Language.English));
        Assert.Equal("https://cdn.invalid/texts/LanguageText/Textrussian", texts.PathResource(Language.Russian));
        Assert.Equal("https://cdn.invalid/AndroidBundles/100/russian/sounds", sounds.Path(Language.Russian));
        Assert.Equal(run.Run.Host.AssetFolders[0] + "/AndroidBundles/english/sounds", sounds.Path(Language.English));
        Assert.True(sounds.IsHttps(Language.Russian) && sounds.IsLocal(Language.English));
    }
}
