namespace TAVI;

/// <summary>The test overlay's one line to the audio service.</summary>
public static class AudioCoreBridge
{
    /// <summary>Makes the pitch of every sound group follow the time scale, or not.</summary>
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        try
        {
            foreach (var group in AudioControllerBase.GetGroups())
                group.HandleTimeScale = handle;
        }
        catch (Exception)
        {
            // The overlay has to keep working in a build whose audio is broken.
        }
    }
}
