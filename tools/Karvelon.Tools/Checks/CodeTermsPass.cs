using Karvelon.Data;
using Karvelon.Game;

namespace Karvelon.Tools.Checks;

/// <summary>Every term that the code spells out has a text. Those that it puts together as it runs are found by taking shots.</summary>
internal sealed class CodeTermsPass(CompiledTexts code) : ICheckPass
{
    /// <summary>The names of empty slots, and a notice that is only the start of two others.</summary>
    private static readonly string[] NeverShown = ["", DataParam.NAMEITEMDEFAULT, DataParam.NAMEEMPTYSLOT, DataParam.NOTICEUNLOCKMODE];

    public IEnumerable<string> Problems(GameContent content)
    {
        var texts = new Localization(content.Assets).Texts(Localization.English);
        var terms = code.Reaching(typeof(Phrase).GetMethod(nameof(Phrase.Of))!.GetParameters()[0]);
        var notices = typeof(DataParam).GetFields()
            .Where(field => field.Name.StartsWith("NOTICE", StringComparison.Ordinal))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(DataParam.nameColor)
            .Select(text => new CompiledTexts.Literal(text, typeof(DataParam)));
        return terms.Concat(notices)
            .Where(term => !texts.ContainsKey(term.Text) && !NeverShown.Contains(term.Text))
            .Select(term => $"text: the term \"{term.Text}\", which {term.Owner.Name} uses, has no text");
    }
}
