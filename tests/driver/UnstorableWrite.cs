using Dapper;
using orvane.server;

namespace orvane.tests.driver;

/// <summary>
/// A write that goes through at once and keeps the transaction that holds it from being stored, as a full disk would at the
/// commit: a row that names a parent that never comes, under a key that is checked only at the commit.
/// </summary>
public static class UnstorableWrite
{
    /// <summary>Makes the tables that the write needs; run it once, before any piece of work writes.</summary>
    public static void Prepare(ServerCore core) => core.Run(() => core.Db.Execute("""
        CREATE TABLE parents (id INTEGER PRIMARY KEY);
        CREATE TABLE children (parent INTEGER REFERENCES parents DEFERRABLE INITIALLY DEFERRED);
        """));

    /// <summary>Writes, within the work in progress, what its transaction cannot commit; gives the rows written.</summary>
    public static int Write(ServerCore core) => core.Db.Execute("INSERT INTO children VALUES (7)");
}
