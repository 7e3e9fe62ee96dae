namespace Brisomar.Results;

/// <summary>The rows and heads of a card for a group of three.</summary>
/// <param name="FooterScore">The sum of the half that is shown.</param>
public sealed record GroupTable(CareerScore[] Rows, CareerScore FooterScore, CareerScore TotalScore, HalfTabs Tabs,
    Label[] Names);
