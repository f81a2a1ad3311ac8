namespace orvane;

/// <summary>Lists whose rows are copies of a hidden template.</summary>
public static class ListRows
{
    /// <summary>A shown copy beside the template.</summary>
    public static T CopyAt<T>(this T template, float x, float y)
        where T : Component
    {
        var copy = template.Object.Copy(template.Object.Parent).At(x, y);
        copy.SetActive(true);
        return copy.Get<T>();
    }

    /// <summary>Hidden at once, so that for the rest of the frame the row can be neither pressed nor measured.</summary>
    public static void DestroyRow(this Component row) => row.Object.Hidden().Destroy();

    public static void DestroyAll<T>(this List<T> rows)
        where T : Component
    {
        rows.ForEach(DestroyRow);
        rows.Clear();
    }
}
