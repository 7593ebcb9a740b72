#!/usr/bin/env bash
# Regenerates the faces the game ships from the full DejaVu Sans 2.37 faces in Assets/Fonts/Source.
#
# The window can only draw the characters of GlyphSet (anything else falls back to '?'), and building
# its atlases touches every page of the face it reads, so the game ships each face cut to those glyphs,
# without hinting and without the tables the loader never reads. The cut faces keep their names,
# which contain neither "Bitstream" nor "Vera", as the licence (LICENSE.txt beside them) asks of a
# modified face.
#
# Run it after changing GlyphSet; the engine's font tests fail until the shipped faces match it.
# Needs pyftsubset (Debian: apt-get install fonttools) and the .NET SDK.
set -euo pipefail
cd "$(dirname "$0")/.."

fonts=src/IdleTycoon.App/Assets/Fonts
command -v pyftsubset >/dev/null || { echo "pyftsubset is missing: apt-get install fonttools" >&2; exit 1; }

# The set as the engine builds it, so the list here can never drift from the code.
unicodes=$(dotnet run tools/glyph-set.cs)
[[ -n "$unicodes" ]] || { echo "The glyph set came out empty." >&2; exit 1; }

for face in DejaVuSans DejaVuSans-Bold; do
    # Kept besides the glyphs: what the loader reads (cmap, glyf, loca, head, hhea, hmtx, maxp),
    # what every TrueType file must have (OS/2, post without glyph names) and the names with the
    # copyright; the licence's full text ships beside the game as LICENSE.txt.
    pyftsubset "$fonts/Source/$face.ttf" \
        --output-file="$fonts/$face.ttf" \
        --unicodes="$unicodes" \
        --no-hinting \
        --drop-tables+=GDEF,GPOS,GSUB,MATH,kern,FFTM,gasp \
        --no-glyph-names \
        --name-IDs=0,1,2,3,4,5,6
    echo "$face.ttf: $(stat -c %s "$fonts/Source/$face.ttf") -> $(stat -c %s "$fonts/$face.ttf") bytes"
done
