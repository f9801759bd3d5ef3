/*
 * Builds the MySqlParameter objects that the execute methods of MySqlHelper take, and caches sets
 * of them by key. The In, Out and Return helpers all go through CreateParam and differ only in
 * direction and value. GetPageParm and GetCountParm assemble the fixed lists for two kinds of
 * stored procedure, each ending in an output parameter for the record count.
 */
using System.Collections.Concurrent;
using System.Data;
using MySqlConnector;

namespace Quorilane;

public static partial class MySqlHelper
{
    /// <summary>
    /// Shared by all callers in the process, hence the concurrent dictionary.
    /// </summary>
    static readonly ConcurrentDictionary<string, MySqlParameter[]> parmCache = [];

    /// <summary>
    /// Replaces any set under the same key. The array is stored as it is, not copied, so a later
    /// change to its parameters shows up in the clones handed out afterwards.
    /// </summary>
    public static void CacheParameters(string key, params MySqlParameter[] parameters) => parmCache[key] = parameters;

    /// <summary>Clones of the cached parameters, or null.</summary>
    public static MySqlParameter[]? GetCachedParameters(string key) => parmCache.GetValueOrDefault(key)?.Select(parameter => parameter.Clone()).ToArray();

    /// <summary>
    /// A negative size becomes 0, so -1 gives 0 while 50 stays 50.
    /// </summary>
    public static MySqlParameter CreateParam(string name, MySqlDbType type, int size, ParameterDirection direction, object? value) =>
        new(name, type, Math.Max(0, size)) { Direction = direction, Value = value };

    public static MySqlParameter CreateInParam(string name, MySqlDbType type, int size, object? value) => CreateParam(name, type, size, ParameterDirection.Input, value);

    /// <summary>
    /// There is no value to pass in; the caller reads it from this same object after the command
    /// has run.
    /// </summary>
    public static MySqlParameter CreateOutParam(string name, MySqlDbType type, int size) => CreateParam(name, type, size, ParameterDirection.Output, null);

    public static MySqlParameter CreateReturnParam(string name, MySqlDbType type, int size) => CreateParam(name, type, size, ParameterDirection.ReturnValue, null);

    /// <summary>The parameters of a paging procedure.</summary>
    /// <param name="sort">Columns with their directions.</param>
    public static MySqlParameter[] GetPageParm(int currentIndex, int pageSize, string whereSql, string tableName, string column,
        IEnumerable<KeyValuePair<string, string>>? sort) =>
    [
        CreateInParam("@CurrentIndex", MySqlDbType.Int32, 4, currentIndex),
        CreateInParam("@PageSize", MySqlDbType.Int32, 4, pageSize),
        CreateInParam("@WhereSql", MySqlDbType.VarChar, 2500, whereSql),
        CreateInParam("@TableName", MySqlDbType.VarChar, 20, tableName),
        CreateInParam("@Column", MySqlDbType.VarChar, 2500, column),
        CreateInParam("@Sort", MySqlDbType.VarChar, 50, GetSort(sort)),
        CreateOutParam("@RecordCount", MySqlDbType.Int32, 4),
    ];

    /// <summary>The parameters of a counting procedure.</summary>
    public static MySqlParameter[] GetCountParm(string tableName, string countColumn, string whereSql) =>
    [
        CreateInParam("@TableName", MySqlDbType.VarChar, 20, tableName),
        CreateInParam("@CountColumn", MySqlDbType.VarChar, 20, countColumn),
        CreateInParam("@WhereSql", MySqlDbType.VarChar, 250, whereSql),
        CreateOutParam("@RecordCount", MySqlDbType.Int32, 4),
    ];

    /// <summary>
    /// The pairs (level, DESC) and (id, ASC) give "level DESC,id ASC"; a null or empty sort gives
    /// an empty string.
    /// </summary>
    static string GetSort(IEnumerable<KeyValuePair<string, string>>? sort) => string.Join(',', sort?.Select(entry => $"{entry.Key} {entry.Value}") ?? []);
}
