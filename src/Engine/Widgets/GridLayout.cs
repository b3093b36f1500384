namespace HiddenHorns.Engine;

/// <summary>Arranges its object's active children in centred rows, the first row on the object and the others below.</summary>
public sealed class GridLayout(Vector2 cell, int columns = int.MaxValue) : Component
{
    /// <summary>The height of all rows. It holds its last value while the layout is disabled.</summary>
    public float Height { get; private set; }

    /// <summary>Whether a last row that is not full starts at the left, under the first column.</summary>
    public bool KeepsColumns { get; init; }

    protected internal override void OnLateFrame()
    {
        var children = Object.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].IsActive ? 1 : 0;

        Height = 0;
        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (!children[i].IsActive)
                continue;
            var (row, column) = Math.DivRem(place++, columns);
            var inRow = KeepsColumns ? columns : Math.Min(columns, count - row * columns);
            children[i].LocalPosition = new((column - (inRow - 1) / 2f) * cell.X, -row * cell.Y, 0);
            Height = (row + 1) * cell.Y;
        }
    }
}
