#:project ../../src/Engine/Engine.csproj
#:property PublishAot=false

// Plays clips through the game's own mixer, each as a source in the game plays it, and writes what the sound device
// would be fed: raw 32-bit floats, stereo, at the output's rate, into FOLDER/1.raw for the first clip, and so on.
//     dotnet run tools/audio/render.cs -- FOLDER CLIP.ogg...
using System.Reflection;
using System.Runtime.InteropServices;

if (args.Length < 2)
{
    Console.Error.WriteLine("usage: render.cs FOLDER CLIP.ogg...");
    return 2;
}

var data = Directory.CreateTempSubdirectory("render-");
try
{
    foreach (var (number, clipFile) in args.Skip(1).Select(Path.GetFullPath).Index())
        Render(clipFile, Path.Combine(args[0], $"{number + 1}.raw"));
}
finally
{
    data.Delete(recursive: true);
}

return 0;

void Render(string clipFile, string rendered)
{
    var mixer = new AudioMixer();
    using var run = new Run(new AppDefinition(), new Host
    {
        DataFolder = data.FullName,
        AssetFolders = [Path.GetDirectoryName(clipFile)!],
        Mixer = mixer,
    });
    var clip = AudioClip.LoadAll("").Single(clip => clip.Name == Path.GetFileNameWithoutExtension(clipFile));

    // The output waits for samples that are still being decoded, which would leave gaps here; so let it finish first.
    var samples = typeof(AudioClip).GetProperty("Samples", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(clip)!;
    ((Task)samples.GetType().GetProperty("Decoding")!.GetValue(samples)!).Wait();

    var source = new SceneObject("speaker").Add(new AudioSource());
    source.Clip = clip;
    source.Play();

    // Each step the device takes what a sixtieth of a second holds, until the clip and its tail have passed.
    using var output = File.Create(rendered);
    var block = new float[AudioMixer.SampleRate / Clock.StepsPerSecond * AudioMixer.Channels];
    for (var step = 0; step < (clip.Length + 0.5f) * Clock.StepsPerSecond; step++)
    {
        run.Step();
        mixer.Read(block);
        output.Write(MemoryMarshal.AsBytes(block.AsSpan()));
    }
}
