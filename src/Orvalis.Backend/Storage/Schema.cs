namespace Orvalis.Backend;

/// <summary>The database's tables. What only its owner reads is one JSON document, <see cref="PlayerState"/>.</summary>
internal static class Schema
{
    // AUTOINCREMENT never reuses an id, so a deleted account's receipts fit no later account.
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            nickname TEXT NOT NULL DEFAULT '',
            nickname_key TEXT UNIQUE,
            provider TEXT NOT NULL,
            subject_hash TEXT NOT NULL,
            UNIQUE (provider, subject_hash));

        CREATE TABLE IF NOT EXISTS states (
            user_id INTEGER PRIMARY KEY REFERENCES users ON DELETE CASCADE,
            json TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS logins (
            device_hash TEXT PRIMARY KEY,
            token_hash TEXT NOT NULL UNIQUE,
            user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE);
        CREATE INDEX IF NOT EXISTS logins_by_user ON logins (user_id);

        CREATE TABLE IF NOT EXISTS plays (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
            json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS plays_by_user ON plays (user_id);

        CREATE TABLE IF NOT EXISTS rankings (
            arrival INTEGER PRIMARY KEY AUTOINCREMENT,
            user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
            chapter_id INTEGER NOT NULL,
            score INTEGER NOT NULL,
            UNIQUE (user_id, chapter_id));
        CREATE INDEX IF NOT EXISTS rankings_in_order ON rankings (chapter_id, score DESC, arrival);

        CREATE TABLE IF NOT EXISTS receipts (
            user_id INTEGER NOT NULL REFERENCES users ON DELETE CASCADE,
            transaction_id TEXT NOT NULL,
            rewards TEXT NOT NULL,
            PRIMARY KEY (user_id, transaction_id));
        """;
}
