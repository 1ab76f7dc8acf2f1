/*
 * Takes the language faults from Localization, then looks up each text that the code passes as a
 * term.
 */
namespace Marrowvale.Playtest;

/// <summary>Every term is there in every language, and the code asks for no other.</summary>
public sealed class TermCheck : CheckSection
{
    public override string Name => "terms";

    public override void Run(GameHost game, CheckReport report)
    {
        report.Faults.UnionWith(Localization.Faults());
        report.Checked = GameCode.Literals.Select(literal => literal.Text).Distinct().Count(Localization.Has);
        foreach (var literal in GameCode.Literals.Where(literal => IsUsedAsTerm(literal) && !Localization.Has(literal.Text)))
            report.Faults.Add($"{literal.Owner.Name} asks for the term \"{literal.Text}\"");
    }

    /// <summary>
    /// A property's setter calls its parameter "value", so Term is known by the setter's name;
    /// other methods are known by a last parameter such as "titleTerm", since the literal is the
    /// last argument.
    /// </summary>
    private static bool IsUsedAsTerm(Literal literal) =>
        literal.PassedTo is { } callee
        && (callee.Name == "set_" + nameof(Label.Term)
            || callee.GetParameters().LastOrDefault()?.Name?.EndsWith("term", StringComparison.OrdinalIgnoreCase) == true);
}
