namespace Brindlewark.Screens.Battle;

/// <summary>The king or a soldier: a fighter who marches on the spot in two frames and strikes in a third.</summary>
public abstract class PartyMember(string name, Vector2 feet, float side) : Fighter(name, feet, side)
{
    protected const float WalkPeriod = 0.3f;

    private const int AttackFrame = 2;

    /// <summary>The attack frame starts this far into a walk frame's time, and so stays for the rest of it.</summary>
    private const float AttackHeadStart = 0.15f;

    private Sprite[] imgList = [];
    private float imgWaitTime;
    private bool imgSwitch;

    protected void LoadFrames(Func<int, Sprite> frame)
    {
        imgList = [frame(0), frame(1), frame(AttackFrame)];
        Sr.Sprite = imgList[0];
    }

    protected void Walk(float period)
    {
        if (IsDue(ref imgWaitTime, period))
        {
            Sr.Sprite = imgList[imgSwitch ? 0 : 1];
            imgSwitch = !imgSwitch;
        }
    }

    protected void Strike()
    {
        (Sr.Sprite, imgWaitTime) = (imgList[AttackFrame], AttackHeadStart);
        Lunge();
    }
}
