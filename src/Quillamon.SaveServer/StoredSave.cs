namespace Quillamon.SaveServer;

/// <summary>One player's save of one game. The revision counts the uploads after the first; the times are ISO 8601, in UTC.</summary>
internal sealed record StoredSave(string Data, string CreatedAt, string UpdatedAt, int Revision);
