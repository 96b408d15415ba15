namespace TAVI;

/// <summary>Lets callers name a sound group by <see cref="StreamGroup"/> instead of its index.</summary>
public static class AudioHandlerExtensions
{
    public static AudioHandler Group(this AudioHandler handler, StreamGroup group) => handler.Group((int)group);

    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group) => handler.Group((int)group);

    public static AudioStreamContainer Container(this StreamGroup group) => AudioControllerBase.GetGroup((int)group);
}
