namespace Pinetrail.Publisher;

/// <summary>Shows the real seconds that an ad has left.</summary>
sealed class Countdown(float seconds, Label caption, Sprite? bar, Action ended) : Component
{
    float elapsed;
    int shown = -1;

    protected override void Enabled() => Draw();

    protected override void Frame()
    {
        elapsed += Clock.RealDelta;
        if (elapsed >= seconds)
            ended();
        else
            Draw();
    }

    void Draw()
    {
        bar?.Fill = elapsed / seconds;
        var left = (int)MathF.Ceiling(seconds - elapsed);
        if (left != shown)
            caption.Text = $"广告 {shown = left} 秒";
    }
}
