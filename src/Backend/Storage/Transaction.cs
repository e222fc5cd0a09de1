/*
 * Turns interpolated SQL into commands with parameters, run on a connection whose transaction the
 * caller has begun and will commit. Results are read into a list before a query returns, so no
 * reader stays open when the next statement runs. The time is fixed for the whole transaction, so
 * its statements agree on what has expired.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Korvane.Backend;

/// <summary>Runs SQL within one transaction. The holes of a statement become parameters, never part of its text.</summary>
internal sealed class Transaction(SqliteConnection connection, DateTimeOffset now)
{
    /// <summary>When the transaction began.</summary>
    public DateTimeOffset Now => now;

    public void Run(FormattableString sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    public List<T> All<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Command(sql);
        using var row = command.ExecuteReader();
        var rows = new List<T>();
        while (row.Read())
        {
            rows.Add(read(row));
        }

        return rows;
    }

    /// <summary>
    /// Reads all matching rows before taking one. Without rows it gives the type's default, which
    /// is the false that Any relies on.
    /// </summary>
    public T? First<T>(FormattableString sql, Func<SqliteDataReader, T> read) => All(sql, read).FirstOrDefault();

    public bool Any(FormattableString sql) => First(sql, _ => true);

    private SqliteCommand Command(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var index = 0; index < names.Length; index++)
        {
            var value = sql.GetArgument(index);
            // Times become Unix milliseconds, so SQL compares them as integers. Null must become
            // DBNull to be bound.
            var stored = value is DateTimeOffset time ? time.ToUnixTimeMilliseconds() : value ?? DBNull.Value;
            names[index] = command.Parameters.AddWithValue($"$p{index}", stored).ParameterName;
        }

        // "id = {0}" becomes "id = $p0".
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
