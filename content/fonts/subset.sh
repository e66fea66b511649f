#!/usr/bin/env bash
# Cuts the Chinese fonts down to the characters that the game can show. Run it after adding Chinese text, and commit the result.
# With --common the frequent characters of each script are kept as well, which is handy while texts are being written.
# Needs the packages fonts-noto-cjk and libharfbuzz-bin.
set -euo pipefail
cd "$(dirname "$0")"
export LC_ALL=C.UTF-8

source_dir=${NOTO_DIR:-/usr/share/fonts/opentype/noto}
common=${1:-}
[[ -z $common || $common == --common ]] || { echo "Usage: subset.sh [--common]" >&2; exit 2; }
characters=$(mktemp)
trap 'rm -f "$characters"' EXIT

shipped() {
    find ../tables ../host ../../src -type f -print0 2>/dev/null | xargs -0 grep -IohP '[^\x00-\x7F]' | sort -u || true
    echo '，。、：；！？（）【】《》「」“”‘’…—～％＋－／￥←↑→↓★☆✓'
}

# Every character of a two-byte encoding between two codes.
coded() {
    perl -e 'print pack("n", $_), "\n" for grep { ($_ & 255) >= hex $ARGV[2] } hex $ARGV[0] .. hex $ARGV[1]' "$2" "$3" "$4" \
        2>/dev/null | iconv -c -f "$1" -t UTF-8 || true
}

subset() {
    local script=$1 face=$2
    shift 2
    { shipped; [[ -z $common ]] || coded "$@"; } > "$characters"
    for weight in Regular Bold; do
        hb-subset "$source_dir/NotoSansCJK-$weight.ttc" --face-index="$face" --text-file="$characters" \
            --layout-features= --no-hinting --output-file="NotoSansCJK$script-$weight.otf"
    done
}

subset SC 2 GB2312 B0A1 D7F9 A1
subset TC 3 BIG5 A440 C67E 40
du -h ./*.otf
