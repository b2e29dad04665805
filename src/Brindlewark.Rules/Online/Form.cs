namespace Brindlewark.Rules.Online;

/// <summary>The fields of a request, in the order in which they are sent.</summary>
public sealed class Form : List<KeyValuePair<string, string>>
{
    public void Add(string name, object value) => Add(new(name, Lc.Format("{0}", value)));
}
