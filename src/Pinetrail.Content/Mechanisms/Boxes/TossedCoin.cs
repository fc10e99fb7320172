namespace Pinetrail.Content;

/// <summary>A coin out of a box or a bag: it leaps up, and then flies to the hero.</summary>
sealed class TossedCoin : Component
{
    const float Leap = 0.4f;

    public static Template Of(Template coin) =>
        new(coin.Name, () => coin.Build().With(new Body { Mass = 0.1f }, new TossedCoin()));

    protected override void Wake()
    {
        Node.Require<Body>().Velocity = new(Chance.Range(-12f, 12f), Chance.Range(26f, 38f), 0);
        After(Leap, Home);
    }

    void Home()
    {
        Node.Require<Body>().IsKinematic = true;
        Node.Require<CoinControl>().OnMagnet();
    }
}
