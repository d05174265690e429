namespace Velmor.Common;

/// <summary>The tasks' titles in the language in use, and the items of their descriptions, which a goal fills.</summary>
internal sealed class TaskTexts
{
    public const string Section = "TaskWin2";

    public IReadOnlyDictionary<string, (string Title, string DescriptionItem)> ByKey { get; } = TaskTable.Rows.ToDictionary(
        row => row.Key,
        row => (
            row.Title is null ? LanguageHelper.GetText("GameList", TaskRecords.SubjectOf(row.Key)) : Text(row.Title),
            row.Description));

    private static string Text(string item) => LanguageHelper.GetText(Section, item);
}
