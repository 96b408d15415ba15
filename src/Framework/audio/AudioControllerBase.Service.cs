namespace TAVI;

public abstract partial class AudioControllerBase
{
    /// <summary>What the audio service holds during a run. Making it, at first use, applies the stored settings.</summary>
    private sealed class Service
    {
        private const float GateOpensAbove = 0.5f;

        private bool valid_play = true;

        public Service()
        {
            MasterVolume = ReadVolume(main_volume_settings_pref);
            Paused = false;
            Groups =
            [
                .. TAVISettings.settings.audio_groups.Select(
                    (settings, index) => new AudioStreamContainer(settings, AudioGroupSettings.GetDefaultNameGroup(index))),
            ];
            FollowSceneChanges(true);
        }

        public AudioStreamContainer[] Groups { get; }

        public float MasterVolume
        {
            get => AudioListener.Volume;
            set => AudioListener.Volume = value;
        }

        public bool Paused
        {
            get => AudioListener.Paused;
            set => AudioListener.Paused = value;
        }

        // A change that ends without a last progress report must not leave the game silent.
        public bool IsGateOpen() => valid_play = valid_play || !SceneLoaderBase.IsLoadingLevel();

        public void FollowSceneChanges(bool enabled)
        {
            SceneLoaderBase.OnScreenObscured -= CloseGate;
            SceneLoaderBase.OnLoadProgressChange -= FollowProgress;
            if (!enabled)
                return;
            SceneLoaderBase.OnScreenObscured += CloseGate;
            SceneLoaderBase.OnLoadProgressChange += FollowProgress;
        }

        // Closed first, so that what a stopped sound starts in its stop callback stays silent too.
        private void CloseGate()
        {
            valid_play = false;
            Release(leave_music: true);
        }

        private void FollowProgress(float progress) => valid_play = progress > GateOpensAbove;
    }
}
