using System.Collections.Immutable;

namespace Karvelon.Tools.Tables;

/// <summary>
/// Every level's fights, a line each, in the order of the campaign. Bars part the waves and spaces the turns. A letter is an enemy:
/// <b>b</b>rawler, <b>a</b>rcher, <b>s</b>wordsman, s<b>p</b>itter, <b>r</b>oller, <b>c</b>harger, <b>f</b>lyer or bru<b>t</b>e;
/// a capital is its miniboss and "@" the map's boss. Those before a slash come from behind, and the rest from ahead, nearest first.
/// </summary>
internal static class WaveScripts
{
    public static ImmutableArray<string> Levels { get; } =
    [
        // The ruins teach the first four kinds. Each is met alone, and then behind a screen of brawlers.
        "b bb | b bb b/b",
        "bb b/b | a ba b/a | bb b/ba",
        "ba a/b | bb aa b/ba | a/a b/bb bba",
        "s bb | b/s ba sa | b/bb s/s",
        "bb a/s | sa b/bb | ba B b/ba",
        "aa b/ba | a/a bba s/a | bs a/bb a/sa",
        "p bp | b/p bb sp | p/b ba b/bpa",
        "bs p/p | b/sa bbp | s/s a/bb p/bsa",
        "bba s/p | b/bb sa a/a | b/sp bA",
        "ba b/s | bp b/bp | @",

        // The forest teaches the other four: jump the charger and the roller, go up after the flyer, dash out of the brute's reach.
        "c bb | b/c ca bs | c/c b/ba bcp",
        "bc a/b | f bb bf | f/b sa c/bf",
        "ff b/ca | bf a/c s/f | bbp f/f b/cfa",
        "r bb | b/r sp ra | c/b bf b/rp",
        "bc f/a | rb s/sp | b/bf C a/ca",
        "t ba | b/t cf tp | s/b bba b/ta",
        "r/r bp | f/ca bs r/f | t/b ca b/rfp",
        "cc a/f | tb p/p s/cf | b/ra ff c/tb",
        "sf r/b | t/a bbc p/f | c/ra bS",
        "bc f/s | ra c/bf | @",

        // Hard: the forest's kinds come down into the ruins, and most turns close from both sides.
        "b/bc a/s bf | b/ba c/p ss | a/bb c/sa",
        "c/ba f/b | a/ra bbp s/f | b/cc p/bs a/bra",
        "a/aa c/b | f/ba s/sa r/p | b/bba f/f a/csa",
        "s/sb t/a | b/sf cp s/s | r/ba bbp s/tsa",
        "b/cf p/s | a/ra b/bbp f/c | s/sa b/Ba",
        "a/ca f/f | p/ra b/bca s/f | a/a t/bp c/sfa",
        "p/pb r/b | c/sp f/bp t/p | b/bbp s/ra p/cfp",
        "s/cb a/t | f/sa r/r b/bsp | c/ca t/f a/bsrp",
        "b/tb f/p | s/ca a/ra bbf | p/sc b/Pa",
        "c/ba s/f | a/tp f/cs | @",

        "c/ca f/s | r/bp t/f b/bca | s/sf a/rp c/cbf",
        "f/ff b/c | a/tb s/fp c/r | f/bba p/s f/cfa",
        "r/ba c/p | f/sa b/tf r/r | a/cc b/bsp t/rf",
        "b/rp s/t | c/fa p/bb r/sa | f/f b/tca r/rp",
        "s/cf a/r | t/bp f/ca b/bb | c/sp b/Rf",
        "t/ba f/c | p/ts r/fa c/c | b/bbf s/ra t/tp",
        "a/rf c/s | b/tpa f/f r/cb | s/sp t/fa c/rbp",
        "c/cf p/t | s/ra b/bcf a/a | r/tb f/sp b/ctfa",
        "r/sp t/f | c/ba f/rb p/p | s/ta c/Fb",
        "f/ca r/s | b/tp s/rb | @",

        // Nightmare: a fourth arena, and minibosses that come with an escort.
        "bb/ba c/s f/ra | a/tp s/cf b/bsa | c/rp b/Ba",
        "a/ca s/bp | f/rb c/sa | b/tf p/bba | s/cc a/bAf",
        "aa/b f/ca | p/ra s/sf | c/bba t/p | f/fa a/bCa",
        "s/ss c/p | b/tsa f/r | a/scf r/bp | s/ta b/Sp",
        "bb/bb a/t | c/fa b/Bp | r/sp f/cb | s/ra B/Ba",
        "a/ra f/ff | p/tca b/bs | c/cp a/sfa | t/ba r/Ab",
        "pp/b c/rp | s/fp t/bb | p/cca f/s | r/tp b/Pfp",
        "c/tb s/fa | r/rp b/bca | f/sp t/cf | a/bsa c/Tb",
        "t/sa f/rp | b/Cf p/bs | c/ta r/ff | b/bsp S/Aa",
        "b/tca s/rf | c/Bf | @",

        "cc/b f/sa | r/tp b/bcf | s/ra c/cp | f/tb a/Cc",
        "ff/b c/fa | t/fp s/rb | f/cfa b/bs | r/f b/Ffp",
        "r/rb a/tf | c/sp f/bba | t/ra s/cf | p/bb r/Ra",
        "t/tb f/cp | s/sra b/bf | c/ta p/rf | b/bsa f/Tp",
        "c/sfa r/p | b/Sf t/ca | f/rp s/bb | a/tc C/Rf",
        "b/bbp t/f | a/rca s/s | p/tf c/cb | f/sra b/Pc",
        "s/rf c/ta | f/fp b/bcs | r/ra t/sp | c/fb a/Bt",
        "a/tcf p/s | r/bba f/c | s/tp c/rf | b/sca t/Ab",
        "f/rsp c/t | a/Tb s/cf | r/tp b/bba | c/sf F/Sp",
        "c/rfa t/sp | s/Ra | @",

        // The pass belongs to what shoots and what runs: wide arenas, with archers behind chargers.
        "ba c/a | a/ca bs f/c | b/bca a/a c/cfa",
        "cc a/b | f/ca s/p r/a | a/bba c/f c/sca",
        "f/f ba | s/fa c/b bfp | f/ca t/a f/bff",
        "ra b/c | a/ra s/f r/r | c/bp bba r/cra",
        "a/sa c/f | b/ca t/p aa/b | c/cf b/Ac",
        "b/bbb c/a | t/a f/sp c/c | a/ra bsf t/cca",
        "s/sa f/p | b/sc r/a s/f | p/bba c/s a/ssf",
        "c/ca t/f | a/rp b/bcf s/a | f/fa c/tb r/cpa",
        "f/ca r/s | a/ta c/cb p/f | b/sra a/Cf",
        "c/ba f/s | a/ra b/bcp | @",

        // The forge belongs to the heavy kinds, in narrow pits where a spitter is never far off.
        "bp t/b | r/p bbs p/t | b/rp s/c b/tbp",
        "r/b sp | t/p b/bb r/r | p/sc f/b r/trp",
        "p/p b/t | s/pa c/r b/bp | t/f p/bs p/tcp",
        "s/s r/p | b/sb t/a s/cp | f/r bbp s/sts",
        "t/bp c/s | r/fp b/bb t/r | p/sa b/Tp",
        "b/bbp r/f | t/t c/pa s/b | r/sp f/c b/trp",
        "c/r p/t | b/rsp f/f t/b | s/ca p/bb r/rtf",
        "t/s b/cp | r/ra p/sf b/bb | c/tp s/r t/tbp",
        "s/rp t/f | b/bcp r/t p/s | c/ta b/Rp",
        "b/tp r/s | p/cf s/bp | @",

        "a/bca f/c | c/ra s/bf a/ta | b/ccp f/sa a/cCa",
        "c/cf a/sa | r/bca f/fp t/a | c/sca b/bbf a/rcfa",
        "ff/a c/sb | f/tfa r/c b/bfp | a/cf s/ra f/bFa",
        "r/ra c/bp | a/rsf t/c b/bra | f/ca r/rp c/trfa",
        "aa/c s/bf | c/Ab r/pa f/cs | b/tca a/Ca",
        "bb/bc t/fa | c/cra p/s f/bba | a/tc s/sf c/bcta",
        "s/sfa c/r | b/ssp a/t f/cs | r/bba s/cp a/Ssf",
        "c/tca f/p | a/rrf s/bc t/a | f/ffb c/sp r/ctpa",
        "f/rca s/t | b/Fa c/cp a/sr | t/bfa c/Ac",
        "a/cca r/sf | c/Ba | @",

        "p/tb r/sp | b/bbp t/c s/rf | p/tp c/bs b/Brp",
        "r/rp t/bb | s/cp f/tb r/s | p/bsa t/r r/trbp",
        "pp/t b/sc | p/rpa t/f c/bp | s/tp b/bbf p/bPt",
        "s/ssp t/r | b/tsf c/p r/sb | f/tp s/ca s/Sbp",
        "t/tp r/bc | b/Rp s/fa t/b | p/scb r/Tp",
        "bb/bp t/r | c/tsp f/f r/rb | t/ca p/ss b/ttbp",
        "r/crp s/t | p/bbf t/c r/sa | b/trp f/cs r/Rtp",
        "t/sbp c/r | f/tta b/bs p/r | s/ccp t/fb t/rsbp",
        "s/trp b/c | p/Tb r/sf t/p | c/bra s/Pt",
        "r/tbp s/cf | b/Sp | @",

        "aa/cb f/sra c/tp | a/ccf s/bba r/fp | c/tsa a/bAc",
        "cc/a f/bra | s/tca b/Cf | a/rfp c/sb | f/cca c/Ca",
        "ff/ca s/fp | t/fa c/br | f/sca b/fb | a/tfp f/cFa",
        "r/rca f/sb | a/trf c/cp | b/Ra s/bfa | c/rtp r/Rca",
        "a/sca t/fb | c/Aa r/sp | f/bca s/tf | b/ccp A/Cf",
        "bb/bca c/t | f/rsa a/Bc | p/ccf t/sa | r/bfa c/Tca",
        "ss/fa c/rp | b/Sa t/cf | a/ssc f/bp | r/tca s/Ssf",
        "c/tfa r/cp | a/Pc f/sb | t/rra c/ff | s/bca C/Ta",
        "f/rcs a/Ab | t/cfp s/ra | c/Ff b/bta | r/sp A/Sc",
        "a/ctf r/sca | c/Aba | @",

        "p/tbb r/sc | b/Bp t/rf | s/tcp p/ra | b/bsf t/Tp",
        "rr/p t/sb | c/Rp f/tb | p/srb t/ca | s/bbp r/Rtp",
        "pp/tb s/cf | r/Pb t/pa | b/bsp c/tr | f/tp p/bPs",
        "ss/tp r/cb | b/Sp f/ts | t/sra c/bp | p/ssf s/St",
        "t/trp b/cf | s/Tb p/rc | f/tsa r/bb | c/tp B/Tp",
        "bb/tbp c/r | t/Cp s/sf | r/tra p/bb | f/scp t/Btp",
        "r/tcp s/bf | p/Rb t/sa | c/rrp b/tf | s/bca R/Pt",
        "t/ssp r/ca | f/Ab t/bp | p/tcr s/ff | b/rsp T/Sp",
        "s/trp c/Fb | b/Pt r/sca | t/Cf p/bbs | r/ta S/Rp",
        "t/rsp c/Bf | s/Tp | @",
    ];
}
