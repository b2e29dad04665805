namespace Brindlewark.Rules.Texts;

/// <summary>Who speaks a story line: the King or his steward.</summary>
public enum Talker
{
    King,
    Stewart,
}
