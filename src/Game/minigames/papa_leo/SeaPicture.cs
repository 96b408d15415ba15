namespace SleepyHouse.MiniGames;

/// <summary>One of Papa Leo's four dot pictures: it chimes when it is revealed, and hands over a second later.</summary>
public abstract class SeaPicture<TSelf, TDrawer>(string connectSound) : DotPicture<TSelf, TDrawer>(connectSound)
    where TSelf : SeaPicture<TSelf, TDrawer>
    where TDrawer : DotLineDrawer<TDrawer>
{
    protected override IEnumerator<Wait> Ending()
    {
        Effects.Play("pl_tin_din");
        yield return Wait.Seconds(1);
        HandOver(Main_Controller_PapaLeo.Instance);
    }

    protected abstract void HandOver(Main_Controller_PapaLeo game);
}
