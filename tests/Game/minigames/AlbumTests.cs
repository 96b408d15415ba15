/*
 * Plays the album game as a child would, by pressing, dragging and releasing photos. One test
 * holds a photo over the wrong page, the other fills a whole spread and checks the next one. Both
 * work on a Visit to the scene, which is opened for each test and disposed after it.
 */
namespace SleepyHouse.Tests.MiniGames;

public sealed class AlbumTests : IDisposable
{
    /// <summary>
    /// The nth letter is the page of photo n, so photo5 belongs on the left, and each page takes
    /// four.
    /// </summary>
    private static readonly (string Photo, char Page)[] _photos = [.. "LRLRLRRL".Select((page, i) => ($"photo{i + 1}", page))];

    private readonly Visit _visit = new(Scenes.MobuAlbom);

    private Child Child => _visit.Child;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void The_wrong_page_refuses_a_photo_and_pulses_its_sticker_until_the_photo_has_left()
    {
        Child.Wait(1);
        var sticker = SceneObject.Find("pageRight")!.Child("sticker");
        Child.Press("photo5");
        Child.MoveTo(Sight.CenterOf("photoPlaseR3"));
        Assert.True(Child.WaitUntil(() => sticker.LocalScale.X > 1.15f, 2));
        Child.Release();
        Child.Wait(1);

        Assert.Equal(1, sticker.LocalScale.X);
        Assert.True(Sight.Shows("photo5") && Sight.TakesTouch("photoPlaseR3"));
    }

    [Fact]
    public void A_photo_reaches_its_page_unrefused_and_the_next_spread_lies_whole_on_the_table()
    {
        Child.Wait(1);
        var onTable = _photos.Select(item => Sight.CenterOf(item.Photo)).ToArray();
        // True sorts last, so descending order puts photo2 and then photo5 first; the rest keep
        // their order.
        foreach (var (photo, page) in _photos.OrderByDescending(item => item.Photo == "photo5" || item.Photo == "photo2"))
        {
            Child.Press(photo);
            // A filled place no longer takes touch, so this picks the first free one.
            Child.MoveTo(Sight.CenterOf(Enumerable.Range(1, 4).Select(n => $"photoPlase{page}{n}").First(Sight.TakesTouch)));
            // The photo must vanish while still held, before the release.
            Assert.True(Child.WaitUntil(() => !Sight.Shows(photo), 1));
            Assert.False(Visit.Hears("kv_album_not_correct"));
            Child.Release();
        }

        // A press cuts the deal short.
        Assert.True(Child.WaitUntil(() => Sight.Shows("photo1"), 2));
        Child.Wait(0.3f);
        Child.Tap("photo1");
        Child.Wait(1);
        Assert.All(_photos.Zip(onTable), item =>
        {
            // The new photos must lie where the first spread lay, although the press came in the
            // middle of the deal.
            Assert.True(Vector2.Distance(item.Second, Sight.CenterOf(item.First.Photo)) < 1);
            Assert.Equal(1, SceneObject.Find(item.First.Photo)!.LocalScale.X);
        });

        _visit.GoBack();
        _visit.Finish();
    }
}
