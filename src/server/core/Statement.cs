using Microsoft.Data.Sqlite;

namespace orvane.server;

/// <summary>SQL that runs at every spin or shot, and so is compiled only once. Values go to its parameters in order of appearance.</summary>
internal sealed class Statement
{
    private readonly SqliteCommand _command;

    public Statement(SqliteConnection db, string sql)
    {
        _command = new SqliteCommand(sql, db);
        foreach (var word in sql.Split([' ', ',', '(', ')']).Where(word => word.StartsWith('@')).Distinct())
        {
            _command.Parameters.Add(new SqliteParameter { ParameterName = word });
        }
    }

    public void Execute(params ReadOnlySpan<object> values) => With(values).ExecuteNonQuery();

    public long Number(params ReadOnlySpan<object> values) =>
        With(values).ExecuteScalar() as long? ?? throw new InvalidOperationException($"No number came of: {_command.CommandText}");

    private SqliteCommand With(ReadOnlySpan<object> values)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, _command.Parameters.Count);
        for (var i = 0; i < values.Length; i++)
        {
            _command.Parameters[i].Value = values[i];
        }

        return _command;
    }
}
