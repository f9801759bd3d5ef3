/*
 * Offers one-call execution of statements and stored procedures, from a connection string, an open
 * connection or a transaction. Every path builds its command in PrepareCommand, which opens the
 * connection if needed, and executes it in Run, which detaches the parameters afterwards. Methods
 * that take a connection string own their connection and dispose of it, except ExecuteReader,
 * which passes that duty to the reader. The two methods that return bool turn a MySqlException
 * from a statement into false.
 */
using System.Data;
using MySqlConnector;

namespace Quorilane;

/// <summary>Runs ready statement texts on a MySQL server, apart from the game's store and its transaction.</summary>
public static partial class MySqlHelper
{
    public static string ConnectionStringManager => "MySQLConnString";

    /// <summary>
    /// Takes the connection string first and returns the affected rows; the overload with the
    /// CommandType first returns success instead.
    /// </summary>
    public static int ExecuteNonQuery(string connectionString, CommandType kind, string text, params MySqlParameter[] parameters)
    {
        using var connection = new MySqlConnection(connectionString);
        return ExecuteNonQuery(connection, kind, text, parameters);
    }

    /// <summary>False when the statement fails. A failure to connect still reaches the caller.</summary>
    public static bool ExecuteNonQuery(CommandType kind, string connectionString, string text, params MySqlParameter[] parameters)
    {
        using var connection = new MySqlConnection(connectionString);
        // Opening here keeps a failed connect outside the try. PrepareCommand then finds the
        // connection open and leaves it alone.
        connection.Open();
        try
        {
            // The row count is dropped, so a statement that runs but changes no row still counts
            // as success.
            ExecuteNonQuery(connection, kind, text, parameters);
            return true;
        }
        catch (MySqlException)
        {
            return false;
        }
    }

    /// <summary>The connection is opened if need be, and stays open.</summary>
    public static int ExecuteNonQuery(MySqlConnection connection, CommandType kind, string text, params MySqlParameter[] parameters) =>
        Run(PrepareCommand(connection, null, kind, text, parameters), command => command.ExecuteNonQuery());

    /// <summary>
    /// The transaction must still be active, since its Connection is null once it has been
    /// committed or rolled back.
    /// </summary>
    public static int ExecuteNonQuery(MySqlTransaction transaction, CommandType kind, string text, params MySqlParameter[] parameters) =>
        Run(PrepareCommand(transaction.Connection!, transaction, kind, text, parameters), command => command.ExecuteNonQuery());

    /// <summary>Closing the reader closes its connection.</summary>
    public static MySqlDataReader ExecuteReader(string connectionString, CommandType kind, string text, params MySqlParameter[] parameters)
    {
        // There is no using here, because the reader needs the connection after this method
        // returns.
        var connection = new MySqlConnection(connectionString);
        try
        {
            return Run(PrepareCommand(connection, null, kind, text, parameters), command => command.ExecuteReader(CommandBehavior.CloseConnection));
        }
        catch
        {
            // Without a reader nobody else could close the connection, so it is disposed of before
            // the error goes on.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Gives the first column of the first row, null when there is no row, and DBNull when the
    /// value itself is NULL.
    /// </summary>
    public static object? ExecuteScalar(string connectionString, CommandType kind, string text, params MySqlParameter[] parameters)
    {
        using var connection = new MySqlConnection(connectionString);
        return Run(PrepareCommand(connection, null, kind, text, parameters), command => command.ExecuteScalar());
    }

    public static DataSet GetDataSet(string connectionString, string text, params MySqlParameter[] parameters)
    {
        using var connection = new MySqlConnection(connectionString);
        var data = new DataSet();
        // Fill copies all results into memory, so the DataSet stays usable after the connection is
        // gone.
        Run(PrepareCommand(connection, null, CommandType.Text, text, parameters), command => new MySqlDataAdapter(command).Fill(data));
        return data;
    }

    /// <summary>Runs each text with its parameters, all or none.</summary>
    public static bool ExecuteTransaction(string connectionString, CommandType kind, string[] texts, MySqlParameter[][] parameters)
    {
        using var connection = new MySqlConnection(connectionString);
        connection.Open();
        using var transaction = connection.BeginTransaction();
        try
        {
            // Texts and parameter sets are paired by index. With three texts and two sets, the
            // third text runs without parameters.
            for (var i = 0; i < texts.Length; i++)
                ExecuteNonQuery(transaction, kind, texts[i], parameters.ElementAtOrDefault(i) ?? []);
            transaction.Commit();
            return true;
        }
        catch (MySqlException)
        {
            // Only a MySqlException ends in false. Any other exception reaches the caller, and
            // disposing of the uncommitted transaction undoes its work.
            transaction.Rollback();
            return false;
        }
    }

    static MySqlCommand PrepareCommand(MySqlConnection connection, MySqlTransaction? transaction, CommandType kind, string text, MySqlParameter[] parameters)
    {
        if (connection.State != ConnectionState.Open)
            connection.Open();
        var command = new MySqlCommand(text, connection, transaction) { CommandType = kind };
        command.Parameters.AddRange(parameters);
        return command;
    }

    /// <summary>Frees the parameters afterwards, so that the caller can use them again.</summary>
    static T Run<T>(MySqlCommand command, Func<MySqlCommand, T> execute)
    {
        try
        {
            return execute(command);
        }
        finally
        {
            // In a finally, so the parameters are also released when the statement throws.
            command.Parameters.Clear();
        }
    }
}
