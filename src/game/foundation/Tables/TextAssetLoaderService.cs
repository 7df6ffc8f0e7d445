/*
 * Turns comma-separated text into rows of cleaned cells and reads single cells as numbers.
 * GetValue fetches the table through TryGetFormattedTextAsset, which parses a TextAsset on first
 * use and caches the rows, then parses the one cell asked for. Initialize must run first, since it
 * creates the cache and the number format.
 */
using System.Globalization;

namespace MyServices;

public enum DataType
{
    Integer = 0,
    Float = 1,
    Double = 2,
}

/// <summary>Reads numbers from comma-separated balance tables, parsing each table once.</summary>
public sealed class TextAssetLoaderService : Service
{
    private const string EmptyCell = "EMPT";

    private NumberFormatInfo _format = null!;
    private Dictionary<TextAsset, List<List<string>>> _dataDict = null!;

    public override void Initialize()
    {
        base.Initialize();
        _dataDict = [];
        // A fixed format keeps the device's language from changing how the tables are read.
        _format = new NumberFormatInfo { NumberGroupSeparator = ",", NumberDecimalSeparator = "." };
    }

    /// <summary>A cell as a boxed number, or null when it does not parse.</summary>
    /// <param name="coordinate">The row and the column, both counted from 1.</param>
    /// <param name="dataTextAsset">The table; by default the configuration's.</param>
    public object? GetValue((int X, int Y) coordinate, DataType dataType, TextAsset? dataTextAsset = null)
    {
        var table = TryGetFormattedTextAsset(dataTextAsset ?? AllServices.Config.balanceData);
        // X is the row and Y the column. A position outside the table throws; only a cell that
        // does not parse gives null.
        var cell = table[coordinate.X - 1][coordinate.Y - 1];
        var value = dataType switch
        {
            DataType.Integer => Parse<int>(cell),
            DataType.Float => Parse<float>(cell),
            DataType.Double => Parse<double>(cell),
            _ => throw new ArgumentOutOfRangeException(nameof(dataType)),
        };

        if (value is null)
            Log.Error($"Parsing failed |{cell}| at [{coordinate.X};{coordinate.Y}]");
        return value;
    }

    public List<List<string>> TryGetFormattedTextAsset(TextAsset dataTextAsset)
    {
        if (_dataDict.TryGetValue(dataTextAsset, out var table))
            return table;
        // Callers get the cached list itself, so changing it changes later reads. Only wholly
        // empty lines are dropped: one that holds just a carriage return still counts as a row.
        return _dataDict[dataTextAsset] =
            [.. dataTextAsset.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ReadRow)];
    }

    /// <summary>
    /// A comma splits cells unless it is quoted, when it becomes a decimal point. The row
    /// "1,5",20%, gives 1.5, 20 and EMPT: quotes, spaces and percent signs are dropped, so 20% is
    /// 20 and not 0.2.
    /// </summary>
    private static List<string> ReadRow(string row)
    {
        List<string> cells = [""];
        var isQuoted = false;
        foreach (var character in row)
        {
            if (character == '"')
                isQuoted = !isQuoted;
            else if (character == ',' && !isQuoted)
                cells.Add("");
            else if (!char.IsWhiteSpace(character) && character is not ('%' or '\0'))
                cells[^1] += character == ',' ? '.' : character;
        }

        return cells.ConvertAll(cell => cell == "" ? EmptyCell : cell);
    }

    /// <summary>
    /// The box holds exactly T, so a caller must unbox to the same type. As an integer, 1.0 parses
    /// but 1.5 gives null.
    /// </summary>
    private object? Parse<T>(string cell)
        where T : INumberBase<T> => T.TryParse(cell, NumberStyles.Any, _format, out var number) ? number : null;
}
