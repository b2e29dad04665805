namespace Brindlewark.Rules.Town;

/// <summary>The kinds of draw that the employment office makes.</summary>
public enum BtnType
{
    CreateNewGrad,
    CreateNewGradFree,
    CreateMidCareer,
    CreateExpert,
}
