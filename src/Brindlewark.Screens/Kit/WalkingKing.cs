namespace Brindlewark.Screens.Kit;

/// <summary>The king, walking on the spot for as long as he is animating.</summary>
public sealed class WalkingKing : Image
{
    private const float StepsPerSecond = 4;

    public WalkingKing(float side)
    {
        Side = side;
        Animator = new Animator((_, time) => Sprite = ImgCtrl.GetCh(0, (int)(time * StepsPerSecond) % 2));
    }
}
