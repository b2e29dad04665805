namespace Brindlewark.Rules.Texts;

/// <summary>The story dialogues. The last three are reserved names without lines.</summary>
public enum FarceTypes
{
    Tutorial1,
    Tutorial2,
    Tutorial3,
    Tutorial4,
    Area1Clear,
    Area2Clear,
    Area3Clear,
    Area4Clear,
    Area5Clear,
    Area6Clear,
    Area7Clear,
    Area8Clear,
    Area9Clear,
    Area10Clear,
    Area11Clear,
    Area12Clear,
    Area13Clear,
    Area14Clear,
    Area15Clear,
    Rein1,
    Rein2,
    Rein3,
    Release1Month,
    Release2Month,
    Release3Month,
}
