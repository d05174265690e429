namespace Velmor.Common;

/// <summary>The tasks' titles and descriptions in the language in use.</summary>
internal sealed class TaskTexts
{
    public IReadOnlyDictionary<string, (string Title, string Description)> ByKey { get; } = TaskTable.Rows.ToDictionary(
        row => row.Key,
        row => (
            row.Title is null ? LanguageHelper.GetText("GameList", TaskRecords.SubjectOf(row.Key)) : Text(row.Title),
            Text(row.Description)));

    private static string Text(string item) => LanguageHelper.GetText("TaskWin2", item);
}
