-- Times are Unix milliseconds. Bearer tokens are kept only as their SHA-256 hash.

CREATE TABLE consents (
    device_id TEXT PRIMARY KEY,
    ads_consent INTEGER NOT NULL
);

CREATE TABLE events (
    position INTEGER PRIMARY KEY,
    event_id TEXT NOT NULL UNIQUE,
    body TEXT NOT NULL
);

CREATE TABLE people (
    social_id TEXT PRIMARY KEY,
    name TEXT NOT NULL,
    name_key TEXT NOT NULL UNIQUE,
    password_salt BLOB NOT NULL,
    password_hash BLOB NOT NULL,
    password_iterations INTEGER NOT NULL,
    failures INTEGER NOT NULL DEFAULT 0,
    locked_until INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE sessions (
    token_hash BLOB PRIMARY KEY,
    social_id TEXT NOT NULL REFERENCES people,
    expires_at INTEGER NOT NULL
);

-- A push token belongs to the person whose session it was last bound to, for as long as that session lasts.
CREATE TABLE push_tokens (
    token_hash BLOB PRIMARY KEY,
    session BLOB REFERENCES sessions ON DELETE SET NULL,
    expires_at INTEGER NOT NULL
);
CREATE INDEX push_tokens_by_session ON push_tokens (session);
CREATE INDEX push_tokens_by_expiry ON push_tokens (expires_at);

CREATE TABLE push_messages (
    position INTEGER PRIMARY KEY,
    token_hash BLOB NOT NULL REFERENCES push_tokens ON DELETE CASCADE,
    data TEXT NOT NULL
);
CREATE INDEX push_messages_by_token ON push_messages (token_hash);

-- A team is kept as a buffer of the wire schema's Team.
CREATE TABLE players (
    social_id TEXT PRIMARY KEY REFERENCES people,
    user_id TEXT NOT NULL UNIQUE,
    real_name TEXT NOT NULL,
    team BLOB NOT NULL
);

-- One row for each of a match's two players. Seat 0 is the challenger.
CREATE TABLE sides (
    match_id TEXT NOT NULL,
    seat INTEGER NOT NULL,
    social_id TEXT NOT NULL REFERENCES players,
    moves INTEGER NOT NULL DEFAULT 0,
    score INTEGER NOT NULL DEFAULT 0,
    last_score INTEGER NOT NULL DEFAULT 0,
    last_reach REAL NOT NULL DEFAULT 0,
    result_shown_at INTEGER,
    PRIMARY KEY (match_id, seat)
);
CREATE INDEX sides_by_player ON sides (social_id);
