namespace Karvelon.Data.Tables.Import;

/// <summary>Columns that a table's files may hold by the row's shape, though no rule reads them.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class CarriedColumnsAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names => names;
}
