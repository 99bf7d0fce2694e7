/*
 * Looks a text up by using the numeric values of two enums as row and column, with no fallback
 * text.
 */
namespace Tumblefen.Core;

/// <summary>The interface texts: a row for each language, a column for each name.</summary>
static class StringTable
{
    /// <summary>
    /// The order of rows must match the values of Languages, and the order within each row those of
    /// STRINGNAME. A new language needs a full row, and a new name an entry in each row.
    /// </summary>
    static readonly string[][] Rows =
    [
        ["Total Score", "Score", "Level", "Top Score", "Achieve", "to unlock next grove"],
        ["Score total", "SCORE", "NIVEAU", "TOP SCORE", "Réussi", "pour débloquer la prochain verger"],
        ["Punteggio Totale", "PUNTEGGIO", "LIVELLO", "PUNTEGGIO MASSIMO", "Raggiunto", "prossimo frutetto"],
        [
            "Gesamtpunktzahl", "PUNKTZAHL", "LEVEL", "MAXIMALE PUNKTZAHL",
            "Erreiche", "um den nächsten Obstgarten freizuschalten",
        ],
        ["Puntaje Total", "PUNTAJE", "NIVEL", "PUNTUACIÓN MÁS ALTA", "Obtén", "para desbloquear el siguiente huerto"],
        ["Pontuação Total", "PONTUAÇÃO", "NÍVEL", "PONTUAÇÃO MÁXIMA", "Atinja", "para desbloquear o próximo pomar"],
        ["总分", "得分", "关卡", "最高分", "获得", "以解锁下一个果园"],
        ["संपूर्ण कुल अंक", "कुल अंक", "स्तर", "सर्वश्रेष्ठ अंक", "अंक", "जोड़ें अगला बागान खोलने के लिए"],
        ["সম্পূর্ণ ফলাফল", "স্কোর", "শ্রেনী", "শীর্ষ স্কোর", "অর্জন করতে", "পরবর্তী ফলের বাগান উদ্ঘাটন করা"],
    ];

    /// <summary>
    /// Language 3 with name 1 gives "PUNKTZAHL"; a value beyond the table throws
    /// IndexOutOfRangeException.
    /// </summary>
    public static string Text(GameManager.Languages language, GameManager.STRINGNAME name) =>
        Rows[(int)language][(int)name];
}
